using Platform.Files;

namespace Screens.Frontend;

/// <summary>A picture of a tutorial page, as wide as the text unless that would make it too high to see whole.</summary>
public sealed class TutorialPicture : Picture
{
    public const float Highest = 420;

    private readonly float aspect = 1;

    /// <param name="name">Its file's name, without the extension. When there is no such file, nothing is shown.</param>
    public TutorialPicture(string name) : base(name: name)
    {
        string[] files = [FileOf(name, Localization.Type), FileOf(name), FileOf(name, LanguageType.English)];
        if (files.FirstOrDefault(Assets.Exists) is { } file)
            (Art, aspect) = (Art.FromAsset(file), Art.AspectOf(file));
    }

    /// <summary>Where a picture is kept. One that has words in it is kept once for each language.</summary>
    public static string FileOf(string name, LanguageType? language = null) =>
        language == null ? $"Tutorial/{name}.webp" : $"Tutorial/{language}/{name}.webp";

    public override float? NaturalHeight(float width) => Art == null ? 0 : MathF.Min(width / aspect, Highest);
}
