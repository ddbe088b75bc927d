using Desktop;
using GameData;
using Harness;
using Platform.Files;
using Screens.Frontend;
using SkiaSharp;
using Workshop.Shots;

namespace Workshop.Bake;

/// <summary>
/// <c>bake tutorial [LANGUAGE...]</c>: the tutorial's pictures and the code book. Screens with words on them are taken in
/// every language on offer, or in those named.
/// </summary>
internal static class TutorialRecipe
{
    /// <summary>Pixels to a unit of the page: sharp in a window 1,080 high.</summary>
    private const float Density = 1.5f;
    private const int ScreenQuality = 72, DrawingQuality = 88;

    public static void Run(string[] names)
    {
        using (new GameDriver())
        {
            Drawing[] drawings = [HullCutaway.Drawing, AttackDiagram.Drawing, .. ChartSheets.All, .. CodeBook.Quarters];
            foreach (var drawing in drawings)
                Draw(drawing);
            CodeBook.Print(Path.Combine(BakeCommand.Checkout, "docs", "code-book.pdf"));
        }

        using var window = new Window(hidden: true);
        LanguageType[] languages = names.Length > 0
            ? [.. names.Select(name => Enum.Parse<LanguageType>(name, ignoreCase: true))]
            : [.. Localization.Languages.Select(language => language.Type)];
        foreach (var cutting in ScreenCutting.All)
        {
            // A renderer remembers where its waves had got to, and a picture must not depend on those taken before it.
            using var renderer = new Renderer(window);
            foreach (var language in cutting.HasWords ? languages : [LanguageType.English])
                Take(cutting, language, renderer);
        }
    }

    private static void Draw(Drawing drawing)
    {
        var pixels = new SKSize(drawing.Width * Density, drawing.Height * Density).ToSizeI();
        using var picture = new SKBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(Density);
        drawing.Paint(canvas);
        picture.Save(Assets.PathOf(TutorialPicture.FileOf(drawing.Name)), DrawingQuality);
    }

    private static void Take(ScreenCutting cutting, LanguageType language, Renderer renderer)
    {
        using var game = ShotCatalog.All.Single(shot => shot.Name == cutting.Shot).Stage(language);
        // The page shrinks the cutting; drawing the screen at that size keeps its lettering crisp.
        float scale = Density * MathF.Min(Drawing.PageWidth / cutting.Area.Width, TutorialPicture.Highest / cutting.Area.Height);
        using var screen = renderer.Capture((int)(Window.UsualWidth * scale), (int)(Window.UsualHeight * scale));
        using var picture = new SKBitmap();
        screen.ExtractSubset(picture, SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(cutting.Area)));
        picture.Save(Assets.PathOf(TutorialPicture.FileOf(cutting.Name, cutting.HasWords ? language : null)), ScreenQuality);
        game.Resize(Window.UsualWidth, Window.UsualHeight);
    }
}
