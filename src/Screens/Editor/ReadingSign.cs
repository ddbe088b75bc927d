namespace Screens.Editor;

/// <summary>
/// Shows, in place of a list, that a large file of missions is being read and how far it has come. The window goes on
/// meanwhile, and Back leaves the screen.
/// </summary>
public sealed class ReadingSign : Widget
{
    public const float Width = 520, Height = 84;

    private readonly LevelBar bar;

    public ReadingSign() : base("ReadingSign")
    {
        Add(new Caption(TranslateType.MissionsReading, Styles.Body.Centered, "ReadingText"), Place.Top(0, 44));
        bar = Add(new LevelBar(Palette.BrassLight, "ReadingBar"), Place.Top(58, 14, 40));
        Active = false;
    }

    /// <summary>Fills a screen with what the file holds: at once, or once it has been read. A screen left meanwhile stays empty.</summary>
    public void Await(Action fill)
    {
        StopRoutines();
        if (SaveSystem.IsReady())
        {
            Active = false;
            fill();
            return;
        }
        (Active, bar.FillAmount) = (true, 0);
        StartRoutine(Waiting(fill));
    }

    private IEnumerable<Wait> Waiting(Action fill)
    {
        do
        {
            yield return Wait.Frame;
            if (!ActiveInHierarchy)
                yield break;
            bar.FillAmount = SaveSystem.Progress;
        }
        while (!SaveSystem.IsReady());
        Active = false;
        fill();
    }
}
