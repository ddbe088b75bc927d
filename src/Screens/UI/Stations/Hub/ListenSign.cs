namespace Screens.UI;

/// <summary>Takes the bridge watch's place while the boat is dived: the boat hangs at its depth, and can only listen.</summary>
internal sealed class ListenSign : Widget, IStepped
{
    private readonly Picture boat;

    public ListenSign() : base("Listen")
    {
        Background = Surfaces.Plate;
        boat = Add(new Widget("Water") { Background = SeaArt.Water, Clips = true }, Place.Inset(20, 16))
            .Add(new Picture(SeaArt.Boat, "Boat"), Place.TopCenter(-36, SeaArt.BoatLength, 72, shiftX: -66));
    }

    public StepTurn Turn => StepTurn.Late;

    public void Step() => boat.Offset = new Vector2(0, MathF.Round(SeaArt.Level(Sea.Helm.DepthReal)));
}
