namespace Screens;

/// <summary>The way to sea: the mission's title and a bar, over the harbour or the open ocean.</summary>
public sealed class LoadingMain : Loading
{
    private static readonly Art BarArt = new((canvas, area) =>
        canvas.Shade(area.Rounded(3), Shading.Downwards(area, Palette.BrassLight, Palette.Brass)));

    private readonly Picture fill;

    public LoadingMain() : base(GameController.MainScene, GameController.MissionData.ShownTitle)
    {
        Background = GameController.MissionData.StartFromBase ? Backdrops.Port : Backdrops.Ocean;
        var bar = Add(new Widget("Bar") { Background = Surfaces.Well }, Place.Bottom(88, 14, Side));
        fill = bar.Add(new Picture(BarArt, "Fill"), Place.Inset(3));
    }

    protected override void Prepare() => Parameters.Load();

    protected override void ShowProgress(float progress) => fill.FillAmount = progress + (1 - SceneLoad.Ready);
}
