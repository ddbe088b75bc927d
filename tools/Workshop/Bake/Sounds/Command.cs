/*
 * Passes raw bytes through an external program by way of its standard input and output.
 */
using System.Diagnostics;

namespace Workshop.Bake.Sounds;

internal static class Command
{
    /// <summary>Runs a program to its end and yields what it printed.</summary>
    public static byte[] Run(string program, string[] arguments, ReadOnlySpan<byte> input = default)
    {
        using var process =
            Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        process.StandardInput.BaseStream.Write(input);
        // Ends the input, so a program that reads to the end of it can finish.
        process.StandardInput.Close();
        using var output = new MemoryStream();
        // Read before waiting: a full output pipe would stall the program, and the wait would not
        // return.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{program} ended with {process.ExitCode}.");
    }
}
