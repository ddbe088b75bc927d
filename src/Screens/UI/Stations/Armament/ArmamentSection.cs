/*
 * Runs the torpedo tubes and the way to the guns. Pressing a tube opens the chooser; the chosen
 * type goes on to ReloadTorpedo, after the crew has been asked once in a visit. The reload takes
 * one torpedo from the mission's count, which the reserve and the chooser both display. Events of
 * the boat, the helm and the weather, subscribed on the first frame, keep tubes and gun buttons up
 * to date.
 */
namespace Screens.UI;

/// <summary>Reloads the five tubes from the reserve, and calls the crew to the two guns.</summary>
public sealed class ArmamentSection : Section
{
    private const float TubeHeight = 82, TubePitch = 90, GunHeight = 254;
    private readonly TubeButton[] torpedosButton = new TubeButton[Kelva.TubeCount];
    private readonly StationButton attackGun20Button, attackGun88Button;
    private readonly TorpedoReserve reserve;
    private readonly TorpedoChooser torpedoTypePanel;

    /// <summary>The torpedo crew was confirmed in position during this visit.</summary>
    private bool questionReload;

    public ArmamentSection()
    {
        var rack = Add(new Widget("Torpedos"), Place.Inset(0, 0, SideWidth + Gap, 0));
        // The foreach gives each button's lambda an index of its own. A for loop would share one
        // counter, and every tube would then ask for the number past the last.
        foreach (int index in Enumerable.Range(0, torpedosButton.Length))
        {
            bool stern = index == Kelva.SternTube;
            // Tubes lie 90 apart and are 82 high, which leaves 8 between them; the stern tube is
            // set 14 lower to stand apart from the others.
            torpedosButton[index] = rack.Add(new TubeButton(index, stern, () => ChooseTorpedo(index)),
                Place.Top(index * TubePitch + (stern ? 14 : 0), TubeHeight));
        }
        reserve = rack.Add(new TorpedoReserve(), Place.Bottom(0, 132));
        attackGun20Button = Add(new StationButton("AttackGun20Button", TranslateType.IconGun20, "Gun20", Attack20ButtonClicked),
            Place.TopRight(0, 0, SideWidth, GunHeight));
        attackGun88Button = Add(new StationButton("AttackGun88Button", TranslateType.IconGun88, "Gun88", Attack88ButtonClicked),
            Place.TopRight(0, GunHeight + Gap, SideWidth, GunHeight));
        AddBackButton(SwitchTo<MainSection>);
        torpedoTypePanel = Add(new TorpedoChooser());
    }

    public void SetTorpedosCount()
    {
        reserve.Refresh();
        torpedoTypePanel.Refresh();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Subscribed here and not in the constructor, because Sea.Boat throws until a world is
        // running.
        Sea.Boat.TorpedosLoading += (index, fill) => torpedosButton[index].SetProgress(fill);
        Sea.Boat.TorpedosLoaded += index => torpedosButton[index].Refresh();
        Sea.Helm.OnChangeDepthReal += _ => SetGunButtons();
        Sea.World.Weather.Change += SetGunButtons;
    }

    protected override void SetLanguage()
    {
        SetTorpedosCount();
        OnSetDamages();
    }

    protected override void OnShow()
    {
        SetTorpedosCount();
        questionReload = false;
    }

    protected override void OnSetDamages()
    {
        SetGunButtons();
        foreach (var tube in torpedosButton)
            tube.Refresh();
    }

    private void SetGunButtons()
    {
        // The guns can be manned only at a depth of exactly 0 and in weather that is not bad, so
        // both the depth and the weather event lead here.
        bool deckIsSafe = Sea.Helm.DepthReal == 0 && !Sea.World.Weather.IsBad;
        attackGun20Button.SetState(Sea.Damages.Gun20ShutDown, deckIsSafe);
        attackGun88Button.SetState(Sea.Damages.Gun88ShutDown, deckIsSafe);
    }

    private void Attack20ButtonClicked() => CallToGun<Gun20Panel>(CrewInPositionType.Gun20);

    private void Attack88ButtonClicked() => CallToGun<Gun88Panel>(CrewInPositionType.Gun88);

    private void CallToGun<T>(CrewInPositionType type) where T : GunPanel => Ask(type, () =>
    {
        CanvasUI.GetPanel<T>().Man();
        Get<MainSection>().Show();
    });

    private void ChooseTorpedo(int index) => torpedoTypePanel.Show(type =>
    {
        // Once the crew has been confirmed, further tubes are reloaded in the same visit without
        // asking again.
        if (questionReload)
        {
            ReloadTorpedo(index, type);
            return;
        }
        Ask(CrewInPositionType.TorpedoReload, () =>
        {
            ReloadTorpedo(index, type);
            Show();
            // Must follow Show, because OnShow sets the flag back to false.
            questionReload = true;
        });
    });

    private void ReloadTorpedo(int index, TorpedoType type)
    {
        var boat = Sea.Boat;

        // A supply boat may have filled the tube while the crew was being asked.
        if (boat.Torpedos[index].Loaded)
            return;
        boat.Torpedos[index].Reload(type);
        // Anything but Steam is taken from the electric count, so a third type would need a branch
        // of its own.
        if (type == TorpedoType.Steam)
            boat.Mission.TorpedosSteamCount--;
        else
            boat.Mission.TorpedosElectricCount--;
        SetTorpedosCount();
        // Refresh leaves the picture where it is while a tube is loading, so the load has to be
        // moved out to 0 first.
        torpedosButton[index].SetProgress(0);
        torpedosButton[index].Refresh();
    }
}
