using ZuvoGamesTavrine;
using CGameFSM = ZuvoGamesTavrine.CGameFSM;

namespace Zuvo.Tests;

// A match against a bot whose server stands still as the game's scene loads: the line goes before the game counts its
// player in, and a lost line there is the player's departure, in every game alike.
public sealed partial class ServerStalledTests
{
    [Theory]
    [InlineData(GameIds.Carrom)]
    [InlineData(GameIds.Ludo)]
    [InlineData(GameIds.Cricket)]
    public void ABotMatchWhoseServerStallsAsItsGameLoadsEndsAsTheDisconnectionOfItsPlayer(int game)
    {
        var player = lab.AtMenu();
        var before = player.Coins;
        player.VisitFirstTime(game);
        player.WaitUntil(static () => CGameFSM.S_FSM.IsLoadingGame, 60, "the game's load");
        var stake = player.Get(static () => MatchPrize.StakeTaken);
        Assert.True(stake > 0);

        StallFor([player]);

        // The match ends on the hub's result page, with nothing of the game's load left over it.
        player.WaitForText("You disconnected from the game", 60);
        player.WaitForText("YOU LOST");
        Assert.False(player.Shows("LOADING") || player.Shows(EUIPageId.POTRAIT_LOADING_PAGE));

        // The stake went with the match, and a start neither gives it back nor takes more.
        player.WaitUntil(static () => MatchPrize.Owed == 0 && MatchPrize.OwedStakes.Count == 0, 30, "the stake settled");
        Assert.Equal(before - stake, player.Coins);
        player.Restart().ToMenu();
        lab.Run(12);
        Assert.Equal(before - stake, player.Coins);
    }
}
