using System.Diagnostics;

namespace Workshop;

/// <summary>Lets the commands that need a window run on a Linux machine that has no display.</summary>
internal static class VirtualScreen
{
    private static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs a command here if there is a display, and otherwise runs this whole process anew under Xvfb.</summary>
    public static int Run(Func<int> command)
    {
        if (!IsNeeded)
            return command();
        using var again = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", .. Environment.GetCommandLineArgs()]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
