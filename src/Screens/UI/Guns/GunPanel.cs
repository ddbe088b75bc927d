using Platform.Audio;

namespace Screens.UI;

/// <summary>The view from behind a gun. It lasts until the gunners go below, or a storm drives them there.</summary>
public abstract class GunPanel : Panel
{
    protected abstract AudioClip ViewSound { get; }

    /// <summary>Takes the view to the gun, unless a storm has come up while the crew was being called.</summary>
    public void Man()
    {
        if (Sea.World.Weather.IsBad)
            return;
        SetGun(true);
        Show();
    }

    /// <summary>Adds what every gun has, over whatever was added before.</summary>
    protected FireButton AddControls(Art sight)
    {
        Add(new Picture(sight, "Sight"), Place.Center(SightArt.Size, SightArt.Size));
        Add(new WorldInfoItem(), Place.BottomCenter(ViewLayout.Edge, 480, 68));
        Add(EnamelButton.Back(BackButtonClicked), ViewLayout.Back);
        return Add(new FireButton(), ViewLayout.Fire);
    }

    protected abstract void SetGun(bool manned);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sea.World.Weather.Change += WeatherChange;
    }

    protected override void OnShow()
    {
        Sea.Boat.SetClockSpeed(ClockSpeedType.Real);
        Sea.Boat.PlaySound(ViewSound);
    }

    private void WeatherChange()
    {
        if (IsVisible && Sea.World.Weather.IsBad)
            BackButtonClicked();
    }

    private void BackButtonClicked()
    {
        Hide();
        SetGun(false);
        Section.Get<MainSection>().Show();
    }
}
