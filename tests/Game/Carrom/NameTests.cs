using Carrom;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Tests.CarromGame;

/// <summary>Players' names, as the board and the result show them to whoever watches.</summary>
public sealed class NameTests : IDisposable
{
    private const string Long = "Cyberdemons", Longer = "Cyberdemons of Chandni Chowk";

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>A name that its room cannot hold is cut short with an ellipsis, as every board does, never bare.</summary>
    [Fact]
    public void ALongNameIsShownWholeWhereItFitsAndOtherwiseEndsInAnEllipsis()
    {
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        foreach (var (player, name) in players.Zip([Long, Longer]))
        {
            player.Do(() => CNetworkManager.Instance.PlayerProfile.playerName = name);
            player.SeekQuickPlay(GameIds.Carrom);
        }
        var watcher = players[0].WaitForMatch().WaitToStrike().AddCarromSpectator();
        watcher.Run(1);
        Assert.Equal([Long], Shown(watcher, Long));
        var onPlate = Assert.Single(Shown(watcher, Longer));
        Assert.EndsWith("…", onPlate);

        // As the spectator's game hands the end over to the hub.
        watcher.Do(static () => CGameFSM.S_FSM.TriggerGameOver(CGameFSM.REASON_WIN_GAME, Seats.PlayerList[1].PlayerName));
        watcher.WaitForText("HAS WON");
        watcher.Run(1.5);
        var onResult = Assert.Single(Shown(watcher, Longer), shown => shown != onPlate);
        Assert.Matches("^Cyberdemons of .+…$", onResult);
    }

    /// <summary>A banner's sentence holds at most ten letters of a name, cut between whole letters and marked as cut.</summary>
    [Theory]
    [InlineData("Aarav", "Aarav")]
    [InlineData(Long, "Cyberdemon…")]
    [InlineData("साइबरडेमन्स ऑफ़ चांदनी चौक", "साइबरडेमन्स ऑ…")]
    public void ASentenceCutsALongNameBetweenWholeLetters(string name, string shown) =>
        Assert.Equal(shown, new CPlayer { PlayerName = name }.ShortName);

    /// <summary>What the labels that hold this whole name show of it.</summary>
    private static List<string> Shown(Device device, string name) =>
        device.Look(() => Canvases.Visible().OfType<Label>().Where(label => label.PlainText == name).Select(label => label.ShownText).ToList());
}
