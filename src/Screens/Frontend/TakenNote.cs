using Platform.Hosting;

namespace Screens.Frontend;

/// <summary>
/// The note that a second copy of the game shows in a small window of its own before it ends: the plate of the game's
/// dialogs, its sign, the words on paper and an OK.
/// </summary>
public sealed class TakenNote : Widget
{
    /// <summary>The canvas of the note's window, in the units of the game's.</summary>
    public static readonly Vector2 Canvas = new(820, 400);

    private const string SceneName = "Taken";

    public TakenNote(string message, Action read) : base(nameof(TakenNote))
    {
        (Background, CatchesPointer) = (Surfaces.Plate, true);
        Add(new Roundel("Exclamation"), Place.TopLeft(30, 40, 100, 100));
        Add(new Slip(), Place.Inset(156, 28, 28, 104))
            .Type(new Label(Styles.Message with { Size = 24, MinSize = 18, VerticalAlign = Align.Start }, message, "MessageText"));
        Add(new EnamelButton("OkButton", TranslateType.Ok, read) { Primary = true }, Place.BottomRight(28, 26, 200, 60));
    }

    /// <summary>Starts the game's drawing without its data: the note in the players' language is all there is.</summary>
    /// <param name="read">What OK does.</param>
    public static void Start(Host host, LanguageType language, string folder, Action read)
    {
        Engine.Start(host);
        Localization.Type = language;
        string message = Localization.Format(TranslateType.AlreadyRunning, folder);
        Stage.Define(new SceneDefinition(SceneName, root => root.Add(new TakenNote(message, read))));
        Stage.Load(SceneName);
    }
}
