/*
 * Tells when a painted background is stretched, drafted or painted anew. PaintHairline counts its
 * own calls, so the counter shows new paintings while pixels show what reached the frame.
 * Redraw.Take also clears the request it reports, so it is called before a step whose requests are
 * to be watched.
 */
using Platform.Scenes;
using Platform.Widgets;
using SkiaSharp;

namespace Tests.Platform;

public sealed class ArtTests : IDisposable
{
    private readonly GameDriver game = new(adjust: host => host with { MayDraft = true });
    private int paintings;

    public ArtTests()
    {
        foreach (var menu in Stage.Scene.Children)
            menu.Active = false;
        Stage.Scene.Add(new Widget { Background = new Art(PaintHairline) { Opaque = true } });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Art_is_stretched_while_the_window_is_dragged_and_painted_anew_once_it_rests()
    {
        game.Picture().Dispose();
        // These are 32 window sizes, yet the one painting made before the drag serves them all.
        // The blue pixel near the far corner shows that it still fills the window.
        for (int width = 1290; width <= 1600; width += 10)
        {
            game.Resize(width, 800);
            game.Frames();
            Redraw.Take();
            using var frame = game.Picture();
            Assert.Equal(SKColors.Blue, frame.GetPixel(width - 2, 798));
            Assert.True(Redraw.Take());
        }
        Assert.Equal(1, paintings);

        game.Seconds(0.3f);
        Redraw.Take();
        game.Picture().Dispose();

        Assert.Equal(2, paintings);
        Assert.False(Redraw.Take());
    }

    [Fact]
    public void A_draft_in_a_large_window_asks_for_frames_until_it_is_sharp()
    {
        game.Resize(2560, 1440);
        game.Seconds(0.3f);
        Assert.False(IsSharp());

        do
            Assert.True(SpinWait.SpinUntil(Redraw.Take, TimeSpan.FromSeconds(30)));
        while (!IsSharp());

        Assert.Equal(1, paintings);

        bool IsSharp()
        {
            using var frame = game.Picture();
            return frame.GetPixel(200, 5) == SKColors.White;
        }
    }

    private void PaintHairline(SKCanvas canvas, SKRect area)
    {
        paintings++;
        canvas.DrawColor(SKColors.Blue);
        // At 2560 by 1440 everything is drawn at twice its size, so this line at 100, half a unit
        // wide, fills just pixel column 200. A coarser draft blurs it, and IsSharp finds no pure
        // white.
        canvas.DrawRect(100, 0, 0.5f, area.Height, Brush.Fill(Color.White));
    }
}
