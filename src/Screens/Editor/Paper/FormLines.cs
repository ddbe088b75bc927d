namespace Screens.Editor;

/// <summary>Appends the usual lines to the column of a form.</summary>
public static class FormLines
{
    public static FormLine AddLine(this Stack column, TranslateType caption, TranslateType help = TranslateType.None) =>
        column.Add(new FormLine(new Caption(caption, Stationery.Printed), help));

    public static NumberField AddNumber(this FormLine line, string name, string note = "", bool signed = true)
    {
        var field = line.Add(new NumberField(name, signed), NumberField.Width);
        line.AddNote(note);
        return field;
    }

    public static NumberField AddNumber(this FormLine line, string name, TranslateType note, bool signed = true)
    {
        var field = line.Add(new NumberField(name, signed), NumberField.Width);
        line.AddNote(note);
        return field;
    }

    /// <summary>Makes the line so many lines of type high, and fills it with a box for a text.</summary>
    public static PaperField AddText(this FormLine line, string name, int lines)
    {
        const float typeHeight = 24, margins = 14;
        line.Place = Place.Top(0, lines * typeHeight + margins);
        return line.Add(PaperField.ForText(name));
    }

    /// <summary>The heading of a list with the button that adds to it.</summary>
    public static PaperButton AddListHead(this Stack column, string heading, PaperButton add, TranslateType help)
    {
        const float buttonWidth = 230;
        var line = column.Add(new FormLine("ListHead", help));
        line.Add(new Label(Stationery.Subheading, heading, "Heading"));
        return line.Add(add, add.Label.Text.Length > 0 ? buttonWidth : Stationery.LineHeight + Stationery.Gap);
    }
}
