/*
 * Checks the steps around opening a window: arguments become options or a one-line error, a data
 * folder is locked for one holder, and window points map to the canvas. The command-line tests
 * pass a callback in place of the real start, so no window opens.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data")]
    [InlineData("--server ftp://example")]
    [InlineData("--location 95,10")]
    [InlineData("--scene chess")]
    public void ABadOptionIsOneLine(string args)
    {
        var error = Assert.Throws<StartupException>(() => CommandLine.Run(args.Split(' '), _ => Assert.Fail("It started.")));
        Assert.Contains(args.Split(' ')[0], error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void TheSceneOptionStartsLudoAsItsOwnApp()
    {
        PlayOptions? given = null;
        CommandLine.Run(["--scene", "Ludo"], options => given = options);
        Assert.Equal(ZuvoGamesTavrine.SceneNames.Ludo, given?.Game);
        // Had this run not reached the callback, the Ludo options of the first would still stand
        // and fail the null check.
        CommandLine.Run([], options => given = options);
        Assert.Null(given?.Game);
    }

    [Fact]
    public void ADataFolderServesOneWindowAtATime()
    {
        using var folder = new TemporaryFolder();
        using (DataFolderLock.Acquire(folder.Path))
            Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder.Path)).Message);
        DataFolderLock.Acquire(folder.Path).Dispose();

        // The path leads through window.lock, which the released lock leaves behind as a file, so
        // no folder can be made there.
        var belowAFile = folder.PathOf("window.lock/data");
        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(belowAFile)).Message);
    }

    [Fact]
    public void TheMouseIsMappedThroughTheLetterbox()
    {
        // The scale is the smaller of 1000/1080 and 960/1920, so 0.5: the canvas is 540 wide on
        // the surface, with bars of (1000 - 540) / 2 = 230 at both sides. The y axis flips, the
        // surface's top being canvas y 1920.
        var box = new Letterbox(Canvas: new(1080, 1920), Surface: new(1000, 960));
        Assert.Equal(new Vector2(0, 1920), box.ToCanvas(new(230, 0)));
        Assert.Equal(new Vector2(1080, 0), box.ToCanvas(new(770, 960)));
    }
}
