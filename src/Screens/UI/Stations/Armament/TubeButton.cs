namespace Screens.UI;

/// <summary>A tube cut open. Its load slides in from the breech as loading goes on; pressing an empty tube reloads it.</summary>
public sealed class TubeButton : EnamelButton
{
    private const float DoorSize = 54, Margin = 16;

    private static readonly TextStyle Stencil = new(Fonts.Heading, 23, Palette.Ink) { Align = Align.Center };

    private readonly int index;
    private readonly bool stern;
    private readonly Picture load, reloadSign;
    private readonly Caption typeText;

    /// <param name="index">The tube, counted from 0.</param>
    /// <param name="stern">The tube points aft, and is drawn the other way round.</param>
    /// <param name="clicked">Starts a reload.</param>
    public TubeButton(int index, bool stern, Action clicked) : base($"Torpedo{index + 1}Button", clicked: clicked)
    {
        (this.index, this.stern) = (index, stern);
        var door = new Label(Stencil with { Size = 29 }, $"{index + 1}", "Number")
        { Background = TubeArt.Door };
        Add(door, Place.MiddleLeft(Margin, DoorSize, DoorSize));
        var bore = Add(new Widget("Bore") { Background = TubeArt.Bore, Clips = true },
            Place.MiddleRight(Margin, TubeArt.BoreSize.X, TubeArt.BoreSize.Y));
        reloadSign = bore.Add(new Picture(Icons.Named("TorpedoReload"), "ReloadSign") { Tint = Palette.BrassLight },
            Place.Center(46, 46));
        load = bore.Add(new Picture(name: "LoadingImage"), Place.Inset(10, 3));
        typeText = load.Add(new Caption(TranslateType.None, Stencil with { Capitals = true, Tracking = 0.1f }),
            Place.Center(240, 32));
    }

    public void Refresh()
    {
        var tube = Sea.Boat.Torpedos[index];
        load.Art = TubeArt.Load(tube.Type, stern);
        typeText.Active = tube.Type is TorpedoType.Steam or TorpedoType.Electric;
        typeText.Key = tube.Type == TorpedoType.Steam ? TranslateType.TorpedoSteam : TranslateType.TorpedoElectric;
        if (!tube.Loading)
            SetProgress(tube.Loaded ? 1 : 0);
        Damaged = Sea.Damages.TorpedoShutDown[index];
        reloadSign.Active = Interactable = !Damaged && !tube.Loaded;
    }

    public void SetProgress(float fill) =>
        load.Offset = new Vector2(MathF.Round((fill - 1) * TubeArt.BoreSize.X) * (stern ? -1 : 1), 0);
}
