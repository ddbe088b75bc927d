namespace Screens.Editor;

/// <summary>A line of a form: a caption, and the boxes and buttons that follow it.</summary>
public class FormLine : Stack
{
    public const float CaptionWidth = 270;

    /// <summary>A line without a caption.</summary>
    public FormLine(string name, string help = "") : base(vertical: false, Stationery.Gap, name) =>
        (Explanation, CatchesPointer, Place) = (help, true, Place.Top(0, Stationery.LineHeight));

    public FormLine(Label caption, string help, float captionWidth = CaptionWidth) : this($"{caption.Name}Line", help) =>
        Add(caption, Place.TopLeft(0, 0, captionWidth, Stationery.LineHeight));

    /// <summary>What the line is for, as the <see cref="InfoPanel"/> tells it.</summary>
    public string Explanation { get; }

    /// <summary>Appends a few words of small print.</summary>
    public Label AddNote(string text, float? width = null)
    {
        var note = new Label(Stationery.SmallPrint, text, "Note");
        return width is { } length ? Add(note, length) : Add(note);
    }

    public void AddDelete(Action clicked) => Add(PaperButton.Deleting(clicked), Stationery.LineHeight + Stationery.Gap);
}
