using System.Globalization;
using GameData;
using Platform.Files;
using Platform.Hosting;
using Screens.UI;

namespace Desktop;

internal static class Program
{
    private static int Main()
    {
        // The game speaks the players' chosen language, not the system's, whose minus sign or calendar may not fit it.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        string folder = DataFolder.Locate();
        // A second copy touches nothing of the first's, its log included.
        if (!DataFolder.TryClaim(folder, out var claim, out string refusal))
        {
            string taken = DataFolder.Taken(folder);
            Console.Error.WriteLine(taken);
            NoteWindow.Show(folder);
            return 1;
        }
        using var held = claim;
        using var log = new LogFile(Path.Combine(folder, "kelva.log"));
        if (claim == null)
            log.Write($"Could not lock the data folder against a second copy of the game: {refusal}");
        // What fails on another thread, such as the sound device's, cannot be caught here and ends the process.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => log.Write($"{failure.ExceptionObject}");
        // Work that nobody waits for, such as the raising of land, would otherwise fail without a word.
        TaskScheduler.UnobservedTaskException += (_, failure) => log.Write($"{failure.Exception}");
        try
        {
            Play(folder, log);
            return 0;
        }
        catch (Exception error)
        {
            // Nothing is saved on this way out: the last good save is worth more than a state that just failed.
            log.Write(error.ToString());
            string message = error is DisplayException or AssetException
                ? error.Message
                : $"Kelva has met an error and must close. Your last save is safe. The details are in {log.Path}";
            Console.Error.WriteLine(message);
            // On Linux a display that will not do is often a remote or virtual one, where nobody would dismiss a box.
            if (error is not DisplayException || !OperatingSystem.IsLinux())
                Window.ShowMessage(message);
            return 1;
        }
    }

    private static void Play(string folder, LogFile log)
    {
        using var signals = new QuitSignals();
        using var game = new DesktopGame(folder, log.Write);
        // Closing saves first. When the disk refuses that save, the players are asked, in the game, whether to close all the
        // same; the last good save is then left as it is.
        DiskTrouble? asking = null, unsaved = null;
        while (!signals.Received)
        {
            game.RunFrame();
            if (asking is { } question && CloseQuestionPanel.Ask(question, () =>
                {
                    unsaved = question;
                    Application.Quit();
                }))
            {
                asking = null;
            }
            if (!Application.QuitRequested)
                continue;
            if (unsaved != null || Refused() is not { } trouble)
                break;
            Application.KeepRunning();
            asking = trouble;
        }
        // A system that ends the game waits for no question, and has it save once more.
        if ((signals.Received ? Refused() : unsaved) is { } lost)
            Console.Error.WriteLine($"{Localization.GetTranslate(TranslateType.NotSaved)}: {SaveNotice.Describe(lost)}");
        Engine.Stop();
    }

    /// <summary>
    /// Saves as the game goes to the background, and tells why the disk refused it, if it did. The slip on the screen no
    /// longer says so once a cause has been told, so the refusals are counted.
    /// </summary>
    private static DiskTrouble? Refused()
    {
        int refused = Storage.Refusals;
        Application.NotifyPaused();
        return Storage.Refusals > refused ? Storage.LastTrouble : null;
    }
}
