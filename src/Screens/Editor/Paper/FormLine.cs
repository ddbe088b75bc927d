namespace Screens.Editor;

/// <summary>A line of a form: a caption, and the boxes and buttons that follow it.</summary>
public class FormLine : Stack
{
    public const float CaptionWidth = 270;

    private readonly TranslateType help;

    /// <summary>A line without a caption.</summary>
    public FormLine(string name, TranslateType help = TranslateType.None) : base(vertical: false, Stationery.Gap, name) =>
        (this.help, CatchesPointer, Place) = (help, true, Place.Top(0, Stationery.LineHeight));

    public FormLine(Label caption, TranslateType help, float captionWidth = CaptionWidth) : this($"{caption.Name}Line", help) =>
        Add(caption, Place.TopLeft(0, 0, captionWidth, Stationery.LineHeight));

    /// <summary>What the line is for, as the <see cref="InfoPanel"/> tells it, in the language of the moment.</summary>
    public string Explanation => help == TranslateType.None ? "" : Localization.GetTranslate(help);

    /// <summary>Appends a few words of small print.</summary>
    public Label AddNote(string text, float? width = null)
    {
        var note = new Label(Stationery.SmallPrint, text, "Note");
        return width is { } length ? Add(note, length) : Add(note);
    }

    /// <summary>Appends a few words of small print that follow a change of language.</summary>
    public Label AddNote(TranslateType key) => Add(new Caption(key, Stationery.SmallPrint, "Note"));

    public void AddDelete(Action clicked) => Add(PaperButton.Deleting(clicked), Stationery.LineHeight + Stationery.Gap);
}
