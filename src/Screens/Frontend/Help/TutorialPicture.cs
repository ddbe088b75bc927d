using Platform.Files;

namespace Screens.Frontend;

/// <summary>A picture of a tutorial page, as wide as the text unless that would make it too high to see whole.</summary>
public sealed class TutorialPicture : Picture
{
    private const float Highest = 420;

    private static readonly string[] Extensions = [".png", ".jpg", ".webp"];

    private readonly float aspect = 1;

    /// <param name="name">Its file in assets/Tutorial, without the extension. When there is none, nothing is shown.</param>
    public TutorialPicture(string name) : base(name: name)
    {
        if (Extensions.Select(extension => $"Tutorial/{name}{extension}").FirstOrDefault(Assets.Exists) is { } file)
            (Art, aspect) = (Art.FromAsset(file), Art.AspectOf(file));
    }

    public override float? NaturalHeight(float width) => Art == null ? 0 : MathF.Min(width / aspect, Highest);
}
