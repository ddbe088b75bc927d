/*
 * Builds a plate with an icon, a tick scale and a level bar once, in the constructor; from then on
 * Step only shows, moves and recolours those widgets. Step reads the noise meter of Sea.World and
 * the alarm flag of Sea.Boat, and keeps no state beyond the widgets.
 */
namespace Screens.UI;

/// <summary>Shows how loud the players are while the boat is hunted, against the mark from which the escorts hear them.</summary>
public sealed class NoiseGauge : Widget, IStepped
{
    private static readonly Color Quiet = new(0, 1, 0), Loud = new(1, 0, 0);
    private static readonly Place UnderTheLog = Place.BottomLeft(GamePanel.Side, 16, 362, 84),
        UnderTheView = Place.BottomCenter(16, 362, 84);

    private static readonly Art Ticks = new((canvas, area) =>
    {
        // The ticks at 0, 25, 50, 75 and 100 percent run the full height, the rest from the bottom
        // to the middle.
        for (int percent = 0; percent <= 100; percent += 5)
        {
            float x = area.Width * percent / 100;
            canvas.Line(new(x, area.Bottom), new(x, percent % 25 == 0 ? 0 : area.MidY), Metalwork.Pen(Palette.Ivory, 1.5f));
        }
    }, margin: 1);

    private readonly Widget face;
    private readonly Picture icon;
    private readonly LevelBar progress;
    private readonly Box green, alarm;

    public NoiseGauge()
    {
        face = Add(new Widget("Face") { Background = Surfaces.Plate, Active = false }, UnderTheLog);
        icon = face.Add(new Picture(Icons.Named("Microphone"), "Icon"), Place.MiddleLeft(18, 52, 52));
        face.Add(new Picture(Ticks, "Ticks"), new Place(Extent.Stretch(80, 26), Extent.Start(17, 12)));
        // The ticks use the same horizontal extent, Stretch(80, 26), so that the 50 percent tick
        // stands over half the bar; change both together.
        progress = face.Add(new LevelBar(Quiet, "Progress"), new Place(Extent.Stretch(80, 26), Extent.Start(33, 30)));
        green = progress.Add(new Box(Quiet, "Green") { CornerRadius = 3 });
        alarm = progress.Add(new Box(Palette.Alarm, "Alarm"));
    }

    public StepTurn Turn => StepTurn.Late;

    public void Step()
    {
        var meter = Sea.World.NoiseMeter;
        face.Active = meter.Shown;
        if (!meter.Shown)
            return;
        face.Place = Sea.World.IsShown ? UnderTheView : UnderTheLog;
        // Once heard, the whole fill turns red and the green box covers it up to the mark, so with
        // a mark of 0.6 red shows only past 60 percent.
        bool heard = Sea.Boat.AlarmNoiseMeter;
        (progress.FillAmount, progress.Color, icon.Tint) = (meter.Fill, heard ? Loud : Quiet, heard ? Palette.Alarm : Palette.Ivory);
        (green.Active, green.Place) = (heard, new Place(Extent.Share(0, meter.Mark), Extent.Full));
        alarm.Place = new Place(Extent.Around(meter.Mark, 4), Extent.Stretch(-18, -6));
    }
}
