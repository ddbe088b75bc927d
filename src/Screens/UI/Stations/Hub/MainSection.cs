/*
 * Offers eight station buttons below a view that depends on depth: the bridge watch on the
 * surface, the listening sign when dived. The course, depth and speed stations are given this hub
 * as their opener, so that they can return to it. OnSetDamages settles which buttons work and
 * which view is shown, and it runs again at each change of the real depth.
 */
namespace Screens.UI;

/// <summary>The hub, from which every other station is reached.</summary>
public sealed class MainSection : Section
{
    private const float WatchHeight = 270;

    private readonly Widget listen;
    private readonly StationButton courseButton, depthButton, periscopeButton, hydrophoneButton;

    public MainSection()
    {
        Observers = Add(new Observers(), Place.Top(0, WatchHeight));
        listen = Add(new ListenSign(), Place.Top(0, WatchHeight));

        int count = 0;
        var grid = Add(new Widget("Stations"), Place.Inset(0, WatchHeight + Gap, 0, 0));
        // The arguments are evaluated from left to right, so the column is read before count goes
        // up. The fifth button has count 4 and lands in column 0 of row 1. Eight buttons fill the
        // four by two cells; a ninth needs a larger grid.
        StationButton Next(StationButton button) => grid.Add(button, Place.Cell(count % 4, count++ / 4, 4, 2, Gap));

        Next(new("SpeedButton", TranslateType.SectionSpeed, "Speed", () => Leave<SpeedSection>().Show(this)));
        courseButton = Next(new("CourseButton", TranslateType.SectionCourse, "Compass", () => Leave<CourseSection>().Show(this)));
        depthButton = Next(new DepthButton(() => Leave<DepthSection>().Show(this)));
        periscopeButton = Next(new("PeriscopeButton", TranslateType.IconPeriscope, "Periscope", PeriscopeButtonClicked));
        Next(new("ArmamentButton", TranslateType.SectionArmament, "Armament", SwitchTo<ArmamentSection>));
        Next(new("RepairButton", TranslateType.SectionRepair, "Spanner", SwitchTo<RepairSection>));
        Next(new("InstrumentsButton", TranslateType.SectionInstruments, "Sextant", SwitchTo<InstrumentsSection>));
        hydrophoneButton = Next(new("HydrophoneButton", TranslateType.IconHydrophone, "Hydrophone", HydrophoneButtonClicked));
    }

    public Observers Observers { get; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sea.Helm.OnChangeDepthReal += _ => OnSetDamages();
    }

    /// <summary>
    /// The watch's report is put together from translated pieces, so it has to be written anew.
    /// </summary>
    protected override void SetLanguage() => Observers.Refresh();

    protected override void OnSetDamages()
    {
        var (helm, damages, reach) = (Sea.Helm, Sea.Damages, Parameters.Kelva.DepthPeriscope);
        courseButton.SetState(damages.ControlCourseDamage);
        depthButton.SetState(damages.ControlDepthDamage);
        // Both depths must be within reach: with a reach of 12, a Depth of 10 and a DepthReal of
        // 30 still keep the periscope out of use.
        periscopeButton.SetState(damages.PeriscopeDamage, usable: helm.Depth > 0 && helm.Depth <= reach && helm.DepthReal <= reach);
        hydrophoneButton.SetState(damages.HydrophoneDamage, usable: helm.Depth > 0);
        // Decided by DepthReal, while the hydrophone goes by Depth, so the hydrophone can be
        // usable while the watch is still on screen.
        Observers.Active = helm.DepthReal == 0;
        listen.Active = !Observers.Active;
    }

    private void HydrophoneButtonClicked() => Ask(CrewInPositionType.Hydrophone, Get<HydrophoneSection>().Show);

    private void PeriscopeButtonClicked() => Ask(CrewInPositionType.Periscope, () =>
    {
        Show();
        Sea.World.ShowPeriscope();
    });
}
