namespace Zuvo.Tests;

/// <summary>The early flat board, played by real taps.</summary>
public sealed class FlatBoardJourneyTests
{
    [Fact]
    public void ItStartsAloneAndPlaysOnWithTheComputerSeatsRollingByThemselves()
    {
        using var lab = new Lab(seed: 3);
        var device = lab.NewDevice().LaunchFlatLudo();
        Assert.True(device.Shows("Red's Turn"));
        Assert.False(device.Get(static () => Scenes.IsLoaded(ZuvoGamesTavrine.SceneNames.Main)));

        device.PlayFlatLudo(240);

        // Every seat has brought pawns out and moved them on, and nobody went past its last node.
        var counters = device.OnFlatBoard(static board => board.pawnsObjCounter.ToArray());
        Assert.All(Enumerable.Range(0, 4), seat => Assert.Contains(counters[(seat * 4)..(seat * 4 + 4)], node => node > 0));
        Assert.All(counters, node => Assert.InRange(node, -1, 56));
    }

    /// <summary>Esc asks before the board closes; No and a second Esc go back to the board as it was.</summary>
    [Fact]
    public void EscAsksAndYesClosesTheProgram()
    {
        using var lab = new Lab(seed: 3);
        var device = lab.NewDevice().LaunchFlatLudo();
        foreach (var answer in new Action[] { () => device.Tap("NO"), () => device.Back() })
        {
            device.Back();
            device.Run(0.5);
            Assert.True(device.Shows("Do you want to leave Ludo?"));
            answer();
            device.Run(0.5);
            Assert.False(device.Shows("Do you want to leave Ludo?"));
            Assert.False(device.World.QuitRequested);
        }

        device.Tap("roll");
        device.Back();
        device.Run(0.5);
        device.Tap("YES");
        Assert.True(device.World.QuitRequested);
    }
}
