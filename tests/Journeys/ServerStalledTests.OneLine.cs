using ZuvoGamesTavrine;
using CGameFSM = ZuvoGamesTavrine.CGameFSM;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: the line of one device stands still for 12 s, as a cut cable or a frozen laptop would, while the
/// other's goes on. The server times the silent one out and finds, by its roll call, that the other stayed: the match
/// was played for its stakes, and the one who stayed wins them. The one whose line went decides nothing by itself: it
/// is shown that its line was lost, never that it lost, and once its line is back it hears from the server that the
/// match was played for its stake after it left, and is told so, once.
/// </summary>
public sealed partial class ServerStalledTests
{
    private const string LostLinePage = "CONNECTION LOST";

    /// <summary>What a device that let a match go with its line is told once the server says that it was called off.</summary>
    private const string CalledOffEarlier = "Your last match was called off before it began. Your coins are back.";

    /// <summary>What a device that lost its line is told where no page shows it: on the hub's count, and in the Ludo app.</summary>
    private const string LostLineNotice = "Your connection to the match was lost.";

    /// <summary>Seen by the device whose line went at no moment: it did not lose by leaving, nor did it win.</summary>
    private static readonly string[] NoResultOfItsOwn = ["YOU LOST", "YOU WON", "You disconnected from the game"];

    /// <summary>
    /// Two new players of the hub meet in a game's first quick match, and the line of one stalls: at once after both
    /// stakes are taken, while the pledges may still be on their way, when the server's word is either, and each device
    /// goes by it; in the count, once they have bound; or on the board.
    /// </summary>
    [Theory]
    [InlineData(GameIds.Carrom, Moment.Staked)]
    [InlineData(GameIds.Carrom, Moment.Counting)]
    [InlineData(GameIds.Carrom, Moment.Board)]
    [InlineData(GameIds.Ludo, Moment.Board)]
    public void AHubMatchInWhichOneLineStallsIsWonByTheOneWhoStayed(int game, Moment moment)
    {
        var (stayer, cut) = (lab.AtMenu(), lab.AtMenu());
        Device[] players = [stayer, cut];
        var before = (stayer.Coins, cut.Coins);
        using var watch = new Sightings(lab, players,
            [.. NoResultOfItsOwn, LostLinePage, LostLineNotice, StakeBackNotice.PlayedForEnglish, CalledOffEarlier]);

        foreach (var player in players)
            player.VisitFirstTime(game);
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.StakeTaken > 0, 40, "the stake");
        var stake = cut.Get(static () => MatchPrize.StakeTaken);
        if (moment != Moment.Staked)
        {
            foreach (var player in players)
                player.WaitUntil(static () => MatchPrize.Stakes.Playing is { Bound: true }, 10, "the pledges bound");
        }
        if (moment == Moment.Board)
            Array.ForEach(players, static player => player.WaitForMatch());

        StallLineOf(cut, stayer);

        // The one whose line went is told that it was, and then, once, what the server said.
        cut.WaitUntil(static () => MatchPrize.Owed == 0 && MatchPrize.OwedStakes.Count == 0
            && CGameFSM.S_FSM.CurrentStateId is not (StateEvents.GAMEPLAY_STATE or StateEvents.MATCHMAKING_STATE),
            90, "the server's word on the stake");
        lab.WaitUntil(() => watch.Saw(cut, StakeBackNotice.PlayedForEnglish) || watch.Saw(cut, CalledOffEarlier), 30,
            "the notice of the stake's end");
        stayer.WaitUntil(static () => MatchPrize.Owed == 0 && MatchPrize.OwedStakes.Count == 0, 90, "the stake's end");
        lab.Run(3);
        var playedFor = watch.Saw(cut, StakeBackNotice.PlayedForEnglish);
        Assert.True(playedFor || moment == Moment.Staked, "A match played for its stakes was called off.");
        Assert.NotEqual(playedFor, watch.Saw(cut, CalledOffEarlier));
        var won = playedFor ? stake : 0;
        // A match called off sends the one who stayed back to its search, where a bot may fill the seat and another
        // stake be taken: that one is in play, the called-off one is back.
        var inPlay = playedFor ? 0 : stayer.Get(static () => MatchPrize.IsStaked ? MatchPrize.StakeTaken : 0);
        Assert.Equal((before.Item1 + won - inPlay, before.Item2 - won), (StakeCoins(stayer), cut.Coins));
        Assert.True(watch.Saw(cut, LostLinePage) || watch.Saw(cut, LostLineNotice), "The device whose line went was not told that it was.");
        Assert.False(watch.Saw(stayer, "YOU LOST"), "The one who stayed was told that it lost.");
        Assert.DoesNotContain(NoResultOfItsOwn, word => watch.Saw(cut, word));

        // Nothing more comes back, nor goes, at the next start.
        var settled = (StakeCoins(stayer), cut.Coins);
        foreach (var player in players)
            player.Restart().ToMenu();
        lab.Run(12);
        Assert.Equal(settled, (StakeCoins(stayer), cut.Coins));
    }

    /// <summary>The wallet but the reward of the level that a win reached, paid, or owed while its result page shows.</summary>
    private static long StakeCoins(Device player) =>
        player.Coins + player.Get(static () => OwedReward.Of(OwedReward.LevelUp)?.Coins ?? 0) - player.LevelCoins;

    /// <summary>
    /// Two new players of the Ludo app meet online at 100, and the line of one stalls once the board shows: once the fees
    /// have bound, or at once, while they may still be on their way, when the server's word is either, and each device
    /// goes by it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALudoAppMatchInWhichOneLineStallsIsWonByTheOneWhoStayed(bool bound)
    {
        const int Coins = 600, Entry = 100, Prize = 190;
        var (stayer, cut) = (NewLudoPlayer("Meera"), NewLudoPlayer("Kabir"));
        Device[] players = [stayer, cut];
        using var watch = new Sightings(lab, players, [.. NoResultOfItsOwn, LostLineNotice, StakeBackNotice.PlayedForEnglish, CalledOffEarlier]);
        stayer.SeekLudoOnline();
        lab.WaitUntil(() => stayer.Rooms.InRoom);
        cut.SeekLudoOnline();
        Array.ForEach(players, static player => player.WaitForLudoScreen(LudoState.GAMEPLAY, 60));
        if (bound)
        {
            foreach (var player in players)
                player.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_owedEntryFees is [{ Bound: true }], 20, "the fees bound");
        }

        StallLineOf(cut, stayer);

        // The one whose line went is told that it was, and then, once, what the server said.
        cut.WaitUntil(static () => !LudoFSM.S_FSM!.IsInGameplay && LudoFSM.S_FSM.DataManager.m_userProfile.m_owedEntryFees.Count == 0,
            90, "the server's word on the fee");
        lab.WaitUntil(() => watch.Saw(cut, StakeBackNotice.PlayedForEnglish) || watch.Saw(cut, CalledOffEarlier), 30, "the notice of the fee's end");
        stayer.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_owedEntryFees.Count == 0, 90, "the fee's end");
        lab.Run(3);
        var playedFor = watch.Saw(cut, StakeBackNotice.PlayedForEnglish);
        Assert.True(playedFor || !bound, "A match played for its fees was called off.");
        Assert.NotEqual(playedFor, watch.Saw(cut, CalledOffEarlier));
        Assert.Equal(playedFor ? (Coins - Entry + Prize, Coins - Entry) : (Coins, Coins), (stayer.LudoCoins, cut.LudoCoins));
        Assert.True(watch.Saw(cut, LostLineNotice), "The device whose line went was not told that it was.");
        Assert.False(watch.Saw(stayer, "YOU LOST"), "The one who stayed was told that it lost.");
        Assert.DoesNotContain(NoResultOfItsOwn, word => watch.Saw(cut, word));

        var settled = (stayer.LudoCoins, cut.LudoCoins);
        foreach (var player in players)
            player.StartLudoAgain();
        Assert.Equal(settled, (stayer.LudoCoins, cut.LudoCoins));
    }

    /// <summary>Stalls one device's line until it drops, and checks that it did, and that the other's held.</summary>
    private void StallLineOf(Device cut, Device stayer)
    {
        var (dropped, stayerDropped) = (false, false);
        void Look()
        {
            dropped |= !cut.Rooms.IsConnectedAndReady;
            stayerDropped |= !stayer.Rooms.IsConnectedAndReady;
        }
        lab.Ticked += Look;
        try
        {
            lab.StallLine(cut, Stall, until: () => dropped);
        }
        finally
        {
            lab.Ticked -= Look;
        }
        Assert.Equal((true, false), (dropped, stayerDropped));
    }
}
