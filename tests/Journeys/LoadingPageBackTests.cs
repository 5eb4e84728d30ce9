using Zuvo.Harness;
using Zuvo.Platform;
using ZuvoGamesTavrine;
using CGameFSM = ZuvoGamesTavrine.CGameFSM;

namespace Zuvo.Tests;

/// <summary>
/// The back key (Esc on a desktop) on the hub's loading page while it lies over a match against a bot (cricket's board
/// takes the page down on each frame, so only the other games can have it there). Over a match
/// whose room has gone, which nothing is left to load, it leaves the page for where the match's end leads: the result
/// of the player's departure, the stake gone once. Over a live match it keeps the page, and the match, as they were.
/// </summary>
public sealed class LoadingPageBackTests : IDisposable
{
    private readonly Lab lab = new(seed: 1);

    public void Dispose() => lab.Dispose();

    /// <summary>What has become of the match beneath the page.</summary>
    public enum Match
    {
        /// <summary>It plays on in its room.</summary>
        Alive,

        /// <summary>Its room went, and nothing ended it.</summary>
        RoomGone,

        /// <summary>It has ended as the player's departure, and its notice shows.</summary>
        HandedBack,
    }

    [Theory]
    [InlineData(GameIds.Carrom, Match.RoomGone)]
    [InlineData(GameIds.Ludo, Match.RoomGone)]
    [InlineData(GameIds.Carrom, Match.HandedBack)]
    [InlineData(GameIds.Carrom, Match.Alive)]
    public void BackOnTheLoadingPageLeavesItOnlyWhereItsMatchHasGone(int game, Match match)
    {
        var player = lab.AtMenu();
        var before = player.Coins;
        player.VisitFirstTime(game).WaitForMatch();
        var stake = player.Get(static () => MatchPrize.StakeTaken);
        Assert.True(stake > 0);

        // The page comes up over the board, and the room goes without a word to the hub, as a line lost where nothing
        // heard it would leave them.
        player.Do(() =>
        {
            if (match == Match.RoomGone)
                RoomClient.Current.LeaveRoom();
            else if (match == Match.HandedBack)
                CGameFSM.S_FSM.TriggerGameOver(CGameFSM.REASON_PLAYER_DISCONNECTED);
            UIManager.Instance.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);
        });
        lab.Run(2);
        Assert.True(player.Shows(EUIPageId.POTRAIT_LOADING_PAGE));

        player.Back();
        if (match == Match.Alive)
        {
            lab.Run(3);
            Assert.True(player.Shows(EUIPageId.POTRAIT_LOADING_PAGE));
            Assert.True(player.Get(static () => CGameFSM.S_FSM.IsPlayerInGame && RoomClient.Current.InRoom));
            return;
        }

        player.WaitForText("You disconnected from the game", 10);
        player.WaitForText("YOU LOST");
        Assert.False(player.Shows(EUIPageId.POTRAIT_LOADING_PAGE));
        player.WaitForPage(EUIPageId.RESULT_PAGE);
        Assert.False(player.Shows(EUIPageId.POTRAIT_LOADING_PAGE));
        player.WaitUntil(static () => MatchPrize.Owed == 0 && MatchPrize.OwedStakes.Count == 0, 30, "the stake settled");
        Assert.Equal(before - stake, CoinsBesideTheLevel(player));
        player.Restart().ToMenu();
        lab.Run(12);
        Assert.Equal(before - stake, CoinsBesideTheLevel(player));
    }

    /// <summary>What the player owns but the reward of the level that the lost match's experience reached.</summary>
    private static long CoinsBesideTheLevel(Device device) => Holdings.Of(device).Coins - device.LevelCoins;
}
