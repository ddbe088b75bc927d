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
            Window.ShowMessage(taken);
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
        while (!Application.QuitRequested && !signals.Received)
            game.RunFrame();
        int refused = Storage.Refusals;
        Application.NotifyPaused();
        // The window can no longer tell that the last save was refused, even for a cause that it told before. A system that
        // ends the game waits for no box.
        if (Storage.Refusals > refused && Storage.LastTrouble is { } trouble)
        {
            string message = $"{Localization.GetTranslate(TranslateType.NotSaved)}: {SaveNotice.Describe(trouble)}";
            Console.Error.WriteLine(message);
            if (!signals.Received)
                Window.ShowMessage(message);
        }
        Engine.Stop();
    }
}
