using Zuvo.Protocol;
using ZuvoGamesTavrine;
using CGameFSM = ZuvoGamesTavrine.CGameFSM;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: the server's process dies between the stake and the game, and is started again on the same data.
/// Nobody left and nothing was played, so each seat has its stake back and is told that the server was lost, whether its
/// device ran through the loss or was started again after it; nobody is told that they lost or that the other won.
/// </summary>
public sealed class ServerLostOnTheCountTests : IDisposable
{
    /// <summary>What a player who ran through the loss reads, in the count and in the game alike.</summary>
    private const string ServerLost = "The game's server was lost";

    /// <summary>Seen on neither device at any moment: the loss is nobody's departure, and the match has no result.</summary>
    private static readonly string[] NoOutcome = ["YOU LOST", "YOU WON", "You disconnected from the game.", "WINNER"];

    private static readonly string[] Watched = [ServerLost, .. NoOutcome];

    private readonly Lab lab = new Lab().OverSockets();

    public void Dispose() => lab.Dispose();

    /// <summary>When, after both stakes are taken, the server dies.</summary>
    public enum Moment
    {
        /// <summary>At once, the pledges on their way or just bound.</summary>
        Staked,

        /// <summary>Two seconds on: the pledges have bound, and the count runs.</summary>
        Counting,

        /// <summary>The count is over and the game's scene is loading.</summary>
        Loading,
    }

    [Theory]
    [InlineData(GameIds.Carrom, Moment.Staked, 0)]
    [InlineData(GameIds.Carrom, Moment.Counting, 0)]
    [InlineData(GameIds.Carrom, Moment.Counting, 30)]
    [InlineData(GameIds.Carrom, Moment.Loading, 0)]
    [InlineData(GameIds.Ludo, Moment.Counting, 0)]
    [InlineData(GameIds.Ludo, Moment.Loading, 0)]
    [InlineData(GameIds.Cricket, Moment.Counting, 0)]
    [InlineData(GameIds.Cricket, Moment.Loading, 0)]
    public void TheServerLostOnTheHubsCountGivesBothTheirStakesBackAndTellsThem(int game, Moment moment, double downSeconds)
    {
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        var before = Array.ConvertAll(players, static player => player.Coins);
        using var watch = new Sightings(lab, players, Watched);

        // A new player's first visit to a game enters its quick match.
        foreach (var player in players)
            player.VisitFirstTime(game);
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.StakeTaken > 0, 40, "the stake");
        Assert.All(players.Zip(before), static pair => Assert.True(pair.First.Coins < pair.Second, "no stake was taken"));
        switch (moment)
        {
            case Moment.Counting:
                lab.Run(2);
                Assert.All(players, static player => Assert.Equal(StateEvents.MATCHMAKING_STATE, player.State));
                break;
            case Moment.Loading:
                players[0].WaitUntil(static () => CGameFSM.S_FSM is
                { CurrentStateId: StateEvents.GAMEPLAY_STATE, IsPlayerInGame: false }, 30, "the game's loading");
                break;
        }

        lab.KillServer();
        lab.WaitUntil(() => watch.AllSaw(ServerLost), 60, "both told that the server was lost");
        lab.Run(downSeconds);
        lab.ReviveServer();
        foreach (var player in players)
            player.WaitForState(StateEvents.GAMEDISPLAY_STATE, 30);
        lab.Run(3);
        Assert.All(players.Zip(before), static pair =>
        {
            Assert.Equal(pair.Second, pair.First.Coins);
            Assert.Equal(0, pair.First.Get(static () => MatchPrize.Owed));
        });

        // Nothing more comes back at a start, nor at a second one.
        for (var start = 0; start < 2; start++)
        {
            foreach (var player in players)
                player.Restart().ToMenu();
            lab.Run(12);
            Assert.Equal(before, Array.ConvertAll(players, static player => player.Coins));
        }
        watch.NoneSaw(NoOutcome);
    }

    /// <summary>
    /// A hub device killed beside the server, on the count: it finds its stake still owed at its start, and has it back
    /// once the server started again says that the match was lost with it. The other ran through the loss.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHubPlayerKilledWithTheServerOnTheCountHasItsStakeBackAtItsStart(bool startsWhileDown)
    {
        var (killed, stayer) = (lab.AtMenu(), lab.AtMenu());
        var before = killed.Coins + stayer.Coins;
        using var watch = new Sightings(lab, [killed, stayer], Watched);
        killed.VisitFirstTime(GameIds.Carrom);
        stayer.VisitFirstTime(GameIds.Carrom);
        foreach (var player in new[] { killed, stayer })
            player.WaitUntil(static () => MatchPrize.StakeTaken > 0, 40, "the stake");
        lab.Run(2);

        killed.Kill();
        lab.KillServer();
        stayer.WaitForText(ServerLost, 60);
        stayer.WaitForState(StateEvents.GAMEDISPLAY_STATE, 30);
        if (startsWhileDown)
        {
            killed.Launch().ToMenu();
            lab.Run(5);
            Assert.True(killed.Get(static () => MatchPrize.OwedStakes.Count) > 0, "the stake's record is gone");
        }
        lab.ReviveServer();
        if (!startsWhileDown)
            killed.Launch().ToMenu();
        // Its stake bound before the loss, so it counts among the coins owed no more: only its record's end is the word.
        killed.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 60, "the server's word on the stake");
        lab.Run(3);
        Assert.Equal(before, killed.Coins + stayer.Coins);
        Assert.Equal(before / 2, killed.Coins);
        killed.Restart().ToMenu().Run(12);
        Assert.Equal(before / 2, killed.Coins);
        watch.NoneSaw(NoOutcome);
    }

    /// <summary>
    /// Two new players of the Ludo app meet online; the pledges bind, and the server dies with the second one's app. The
    /// first, still running, is called off with its fee back; the second has its fee back at its start, whether that is
    /// while the server is down or once it is back, and a second start gives nothing more.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(1.0, true)]
    [InlineData(0.6, false)]
    public void ALudoAppKilledWithTheServerOnTheCountHasItsFeeBackAtItsStart(double afterFee, bool startsWhileDown)
    {
        const int Coins = 600, Entry = 100;
        var (first, second) = (NewLudoPlayer("Meera"), NewLudoPlayer("Kabir"));
        first.SeekLudoOnline();
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.SeekLudoOnline();
        first.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.Pledged?.Outcome == PledgeOutcome.Bound, 60, "the pledges bound");
        Assert.Equal((Coins - Entry, Coins - Entry), (first.LudoCoins, second.LudoCoins));
        lab.Run(afterFee);

        using var watch = new Sightings(lab, [first], ServerLost);
        second.Kill();
        lab.KillServer();
        lab.WaitUntil(() => watch.AllSaw(ServerLost), 60, "the first told that the server was lost");
        first.WaitUntil(static () => !LudoFSM.S_FSM!.IsInGameplay
            && LudoFSM.S_FSM.DataManager.m_userProfile.m_Coins == Coins, 30, "the first's fee back");
        if (startsWhileDown)
        {
            second.Launch().WaitForLudoScreen(LudoState.MAINMENU, 60);
            lab.Run(5);
            Assert.Equal(1, second.Get(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_owedEntryFees.Count));
        }
        lab.ReviveServer();
        second.StartLudoAgain();
        Assert.Equal(Coins, second.LudoCoins);
        second.StartLudoAgain();
        first.StartLudoAgain();
        Assert.Equal((Coins, Coins), (first.LudoCoins, second.LudoCoins));
    }

    private Device NewLudoPlayer(string name) =>
        lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, 600, name).BackUpLudoProfile();
}
