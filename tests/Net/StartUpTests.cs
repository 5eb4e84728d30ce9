/*
 * Checks a new device's coins and gems at the menu, then restarts it and writes its requests and
 * non-Info log messages to a file.
 */
namespace Zuvo.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void FirstRun()
    {
        using var lab = new Lab();
        var d = lab.AtMenu();
        Assert.Equal((5000, 25), (d.Coins, d.Gems));
        d.Restart().ToMenu();
        File.WriteAllLines("/tmp/net_log", d.Http.Sent.Select(r => r.ToString()).Concat(d.Logs.Where(l => l.Level != LogLevel.Info).Select(l => l.Message)));
    }
}
