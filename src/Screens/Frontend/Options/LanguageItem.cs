namespace Screens.Frontend;

/// <summary>A language's flag and own name, in a row that is named after its type.</summary>
public sealed class LanguageItem : ListRow
{
    public LanguageItem(LanguageData data) : base(data.Type.ToString())
    {
        Data = data;
        Add(new Picture(Icons.Named(data.Flag), "IconImage"), Place.MiddleLeft(22, 51, 34));
        AddCell("TitleText", Extent.Stretch(96, 12)).Text = data.Name;
    }

    public LanguageData Data { get; }
}
