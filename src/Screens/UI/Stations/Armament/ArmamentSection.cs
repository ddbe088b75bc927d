namespace Screens.UI;

/// <summary>Reloads the five tubes from the reserve, and calls the crew to the two guns.</summary>
public sealed class ArmamentSection : Section
{
    private const float TubeHeight = 82, TubePitch = 90, GunHeight = 254;
    private const int SternTube = 4;

    private readonly TubeButton[] tubes = new TubeButton[SternTube + 1];
    private readonly StationButton gun20Button, gun88Button;
    private readonly TorpedoReserve reserve;
    private readonly TorpedoChooser chooser;

    /// <summary>The torpedo crew was confirmed in position during this visit.</summary>
    private bool questionReload;

    public ArmamentSection()
    {
        var rack = Add(new Widget("Torpedos"), Place.Inset(0, 0, SideWidth + Gap, 0));
        foreach (int index in Enumerable.Range(0, tubes.Length))
        {
            bool stern = index == SternTube;
            tubes[index] = rack.Add(new TubeButton(index, stern, () => ChooseTorpedo(index)),
                Place.Top(index * TubePitch + (stern ? 14 : 0), TubeHeight));
        }
        reserve = rack.Add(new TorpedoReserve(), Place.Bottom(0, 132));
        gun20Button = Add(new StationButton("AttackGun20Button", TranslateType.IconGun20, "Gun20", Attack20ButtonClicked),
            Place.TopRight(0, 0, SideWidth, GunHeight));
        gun88Button = Add(new StationButton("AttackGun88Button", TranslateType.IconGun88, "Gun88", Attack88ButtonClicked),
            Place.TopRight(0, GunHeight + Gap, SideWidth, GunHeight));
        AddBackButton(SwitchTo<MainSection>);
        chooser = Add(new TorpedoChooser());
    }

    public void SetTorpedosCount()
    {
        reserve.Refresh();
        chooser.Refresh();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sea.Boat.TorpedosLoading += (index, fill) => tubes[index].SetProgress(fill);
        Sea.Boat.TorpedosLoaded += index => tubes[index].Refresh();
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
        foreach (var tube in tubes)
            tube.Refresh();
    }

    private void SetGunButtons()
    {
        bool deckIsSafe = Sea.Helm.DepthReal == 0 && Sea.World.Weather.Type != WeatherState.Storm;
        gun20Button.SetState(Sea.Damages.Gun20ShutDown, deckIsSafe);
        gun88Button.SetState(Sea.Damages.Gun88ShutDown, deckIsSafe);
    }

    private void Attack20ButtonClicked() => Ask(CrewInPositionType.Gun20, () =>
    {
        Sea.World.SetGun20(true);
        CanvasUI.GetPanel<Gun20Panel>().Show();
        Get<MainSection>().Show();
    });

    private void Attack88ButtonClicked() => Ask(CrewInPositionType.Gun88, () =>
    {
        Sea.World.SetGun88(true);
        CanvasUI.GetPanel<Gun88Panel>().Show();
        Get<MainSection>().Show();
    });

    private void ChooseTorpedo(int index) => chooser.Show(type =>
    {
        if (questionReload)
        {
            ReloadTorpedo(index, type);
            return;
        }
        Ask(CrewInPositionType.TorpedoReload, () =>
        {
            ReloadTorpedo(index, type);
            Show();
            questionReload = true;
        });
    });

    private void ReloadTorpedo(int index, TorpedoType type)
    {
        var boat = Sea.Boat;
        boat.Torpedos[index].Reload(type);
        if (type == TorpedoType.Steam)
            boat.Mission.TorpedosSteamCount--;
        else
            boat.Mission.TorpedosElectricCount--;
        SetTorpedosCount();
        tubes[index].SetProgress(0);
        tubes[index].Refresh();
    }
}
