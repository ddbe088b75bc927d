/*
 * Runs the view through the glass: dragging turns the camera, and the buttons change zoom, clock,
 * drawer and attack popup. Showing the panel closes the popup, slows a hurried clock and brings
 * the buttons in line with the damage. OnSetDamages is the one place where damage and weather
 * reach the controls, and SetTDC the one that swaps the attack button for the popup. Zoom is kept
 * in the camera's field of view, not in a field here.
 */
namespace Screens.UI;

/// <summary>What lies over the sea in the periscope and the binoculars: looking round, the zoom, the helm and the attack.</summary>
public sealed partial class WorldPanel : Panel
{
    /// <summary>Degrees of turn for each unit that the pointer is dragged.</summary>
    public const float LookSpeed = 0.2f;

    private const float WideField = 60, NarrowField = 14;

    private bool worldInfoShowed;

    /// <summary>The crew's reports, in the drawer at the left.</summary>
    public EventLog Log { get; } = new();

    public AttackPopup AttackPopup { get; } = new() { Active = false, IsLayer = true };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sea.Boat.ClockSpeedUpdate += ClockSpeedUpdate;
        Sea.World.Weather.Change += SetDamagesIfShown;
        ShowHideInfo(false);
    }

    protected override void SetLanguage() => Log.SetLanguage();

    protected override void OnShow()
    {
        HideTDC();
        // Fast and Transit drop to Normal on entry; any other speed is kept.
        if (Sea.Boat.ClockSpeed is ClockSpeedType.Fast or ClockSpeedType.Transit)
            Sea.Boat.SetClockSpeed(ClockSpeedType.Normal);
        // Called directly so that the caption is right even when the speed was not changed above.
        ClockSpeedUpdate(Sea.Boat.ClockSpeed);
        OnSetDamages();
    }

    protected override void OnSetDamages()
    {
        courseButton.Damaged = Sea.Damages.ControlCourseDamage;
        // A broken lens counts only with Sea.Boat.Periscope set. The same value goes to
        // Sea.World.DamagePeriscope, from which Eyepiece decides whether to draw the cracks.
        zoomButton.Damaged = Sea.World.DamagePeriscope = Sea.Boat.Periscope && Sea.Damages.PeriscopeLensDamage;
        if (zoomButton.Damaged)
            ClearZoom();

        // SetState must come before Interactable is read below, where a button no longer usable
        // also closes an open popup.
        attackButton.SetState(Sea.Damages.TorpedoTDCDamage, usable: !Sea.World.Weather.IsBad);
        if (attackButton.Interactable)
            AttackPopup.Set();
        else
            HideTDC();
    }

    private static void TimeButtonClicked() =>
        Sea.Boat.SetClockSpeed(Sea.Boat.ClockSpeed == ClockSpeedType.Real ? ClockSpeedType.Normal : ClockSpeedType.Real);

    private void SetDamagesIfShown()
    {
        // A hidden panel may skip the change, since OnShow calls OnSetDamages anyway.
        if (IsVisible)
            OnSetDamages();
    }

    private void ClockSpeedUpdate(ClockSpeedType speed) =>
        timeButton.Caption.Key = speed == ClockSpeedType.Real ? TranslateType.ClockReal : TranslateType.ClockNormal;

    private void LookAround(PointerEvent pointer)
    {
        // A drag over another widget, with the drawer open or with the gyroscope steering, leaves
        // the camera alone. Otherwise 100 units of drag turn it 20 degrees.
        if (!World.HasGyroscopeView && !worldInfoShowed && Display.WidgetAt(pointer.Position) == view)
            Sea.World.CameraKelva.Rotate(Vector3.UnitY, pointer.Delta.X * LookSpeed);
    }

    /// <summary>
    /// The exact comparison holds because SetZoom writes this same constant: at 60 the click zooms
    /// in, at 14 it zooms out.
    /// </summary>
    private void ZoomButtonClicked() => SetZoom(Sea.World.CameraKelva.FieldOfView != NarrowField);

    private void ClearZoom() => SetZoom(false);

    private void SetZoom(bool close) =>
        (Sea.World.CameraKelva.FieldOfView, zoomButton.Text) = close ? (NarrowField, "7x") : (WideField, "1x");

    private void ShowHideInfo(bool value)
    {
        worldInfoShowed = worldInfoButton.Selected = worldInfo.Active = value;
        // An open drawer pushes its button 440 + 8 = 448 units to the right, clear of the drawer's
        // edge.
        worldInfoButton.Offset = new Vector2(value ? DrawerWidth + ViewLayout.Gap : 0, 0);
    }

    private void AttackButtonClicked() => CanvasUI.GetPanel<WorldQuestionPanel>().Show(CrewInPositionType.TDC, ShowTDC);

    // A storm or a hit may have come while the crew was being asked.
    private void ShowTDC()
    {
        if (!attackButton.Interactable)
            return;
        AttackPopup.Show();
        SetTDC(true);
    }

    private void HideTDC() => SetTDC(false);

    private void SetTDC(bool open)
    {
        (attackButton.Active, AttackPopup.Active) = (!open, open);
        // The markers follow the popup, so open and close it through SetTDC.
        Sea.Boat.SetShipMarkers(open);
    }

    private void BackButtonClicked()
    {
        // Puts field of view and caption back together, so that the next look starts wide.
        ClearZoom();
        Sea.World.HideBinocularsPeriscope();
        Sea.Boat.TorpedosResetFlooted();
    }
}
