/*
 * Writes real log files in a sandbox to check that a log's size stays bounded and that a link
 * lying in its place is replaced without touching the file it leads to.
 */
using System.Diagnostics;
using Desktop;

namespace Tests.Desktop;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        using var sandbox = new Sandbox();
        string path = Path.Combine(sandbox.Folder, "kelva.log");

        using (var log = new LogFile(path, limit: 1000))
        {
            for (int i = 0; i < 500; i++)
                log.Write($"line {i}");
        }

        // The sum takes in each file in the folder, not just the current log. Unbounded, the 500
        // lines would come to 3890 characters even without their line ends.
        Assert.InRange(new DirectoryInfo(sandbox.Folder).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 499", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_that_is_a_link_is_replaced_and_what_it_points_to_is_left_alone(bool hard)
    {
        using var sandbox = new Sandbox();
        string precious = Path.Combine(sandbox.Folder, "elsewhere", "precious.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(precious)!);
        File.WriteAllText(precious, "precious");
        string path = Path.Combine(sandbox.Folder, "kelva.log");
        if (hard)
            HardLink(precious, path);
        else
            File.CreateSymbolicLink(path, precious);

        using (var log = new LogFile(path))
            log.Write("a line");

        Assert.Equal("precious", File.ReadAllText(precious));
        // This tells only of a symbolic link; for a hard one, the untouched precious text is the
        // proof.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.EndsWith("a line", File.ReadAllText(path).Trim());
        Assert.DoesNotContain("precious", File.ReadAllText(path));
    }

    private static void HardLink(string existing, string name)
    {
        // Without -s, ln makes a hard link.
        using var ln = Process.Start("ln", [existing, name]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
