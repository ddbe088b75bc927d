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

        Assert.InRange(new DirectoryInfo(sandbox.Folder).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 499", File.ReadLines(path).Last());
    }
}
