using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using CGameFSM = ZuvoGamesTavrine.CGameFSM;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: the server's process stands still for 12 s, long enough for every device's line to time out, and
/// then goes on, as a stopped process, a frozen machine or a cut line would. Each device finds that the server that
/// answers is the same, and so that its own line went; but every line went at once, and nobody left. No device decides
/// by itself that it lost: each is told nothing of a result, and what it pays is the server's word on its pledge. The two
/// add up to what they had, and starts after it change nothing.
/// </summary>
public sealed partial class ServerStalledTests : IDisposable
{
    /// <summary>
    /// A line gives up after 9 s of silence, which its client checks once a second, so 10 s may or may not drop it on a
    /// busy machine; 12 s always does, and is still far from the silence in which a device takes its server for lost.
    /// </summary>
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(12);

    /// <summary>Seen on neither device at any moment: nobody left, and the match has no result.</summary>
    private static readonly string[] NoOutcome = ["YOU LOST", "YOU WON", "You disconnected from the game", "WINNER"];

    /// <summary>
    /// Seen on neither device: the server that answers is the one that held the room, so the device cannot say that it was
    /// lost; what it knows is that its connection went before anyone left, and that the server then called the match off.
    /// </summary>
    private const string ServerLost = "The game's server was lost";

    /// <summary>What each device reads of a bound match so called off.</summary>
    private const string CalledOff = "went before anyone left it, so the match was called off. Your coins are back.";

    /// <summary>The end of every notice that gives a stake back: the app's board may show before its fees bound.</summary>
    private const string CoinsBack = "Your coins are back.";

    private static readonly string[] Watched = [.. NoOutcome, ServerLost, CalledOff, CoinsBack];

    private readonly Lab lab = new Lab().OverSockets(stallable: true);

    public void Dispose() => lab.Dispose();

    /// <summary>When, after both stakes are taken, the server stands still.</summary>
    public enum Moment
    {
        /// <summary>At once: the pledges on their way, or just bound.</summary>
        Staked,

        /// <summary>The pledges have bound, and the count runs.</summary>
        Counting,

        /// <summary>The board shows, and the match is played.</summary>
        Board,
    }

    [Theory]
    [InlineData(GameIds.Carrom, Moment.Staked)]
    [InlineData(GameIds.Carrom, Moment.Counting)]
    [InlineData(GameIds.Carrom, Moment.Board)]
    [InlineData(GameIds.Ludo, Moment.Counting)]
    [InlineData(GameIds.Ludo, Moment.Board)]
    [InlineData(GameIds.Cricket, Moment.Counting)]
    [InlineData(GameIds.Cricket, Moment.Board)]
    public void AHubMatchWhoseServerStallsCostsNobodyItsStakeAndTellsNobodyThatItLost(int game, Moment moment)
    {
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        var before = Array.ConvertAll(players, static player => player.Coins);
        using var watch = new Sightings(lab, players, Watched);

        // A new player's first visit to a game enters its quick match.
        foreach (var player in players)
            player.VisitFirstTime(game);
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.StakeTaken > 0, 40, "the stake");
        if (moment == Moment.Counting)
            players[0].WaitUntil(static () => MatchPrize.Stakes.Playing is { Bound: true }, 10, "the pledges bound");
        else if (moment == Moment.Board)
            Array.ForEach(players, static player => player.WaitForMatch());

        StallFor(players);

        // A stake in play is counted in no coins owed, so a device can be back on its menus with its record still bound
        // and its ask unanswered: only the record's end is the server's word, and from then on the two add up.
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.Owed == 0 && MatchPrize.OwedStakes.Count == 0
                && CGameFSM.S_FSM.CurrentStateId is not (StateEvents.GAMEPLAY_STATE or StateEvents.MATCHMAKING_STATE),
                90, "the server's word on the stake");
        Assert.Equal(before.Sum(), players.Sum(static player => player.Coins));
        lab.Run(3);
        watch.NoneSaw([.. NoOutcome, ServerLost]);
        Assert.Equal(before.Sum(), players.Sum(static player => player.Coins));
        if (moment != Moment.Staked)
            Assert.True(watch.AllSaw(CalledOff), "a device was not told that the match was called off before anyone left");

        // A game whose loss came before it began hands back no less than one that was played: the hub takes taps again.
        foreach (var player in players)
            Assert.False(player.Shows(EUIPageId.POTRAIT_LOADING_PAGE) || player.Shows(EUIPageId.NO_INPUT_PAGE));

        // Nothing more comes back, nor goes, at a start, nor at a second one.
        var settled = Array.ConvertAll(players, static player => player.Coins);
        for (var start = 0; start < 2; start++)
        {
            foreach (var player in players)
                player.Restart().ToMenu();
            lab.Run(12);
            Assert.Equal(settled, Array.ConvertAll(players, static player => player.Coins));
        }
        watch.NoneSaw(NoOutcome);
    }

    /// <summary>
    /// Two new players of the Ludo app meet online at 100; the server stands still this long after the first one's fee,
    /// or once the board shows (null).
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0)]
    [InlineData(null)]
    public void ALudoAppMatchWhoseServerStallsCostsNobodyItsFeeAndTellsNobodyThatItLost(double? afterFee)
    {
        const int Coins = 600, Entry = 100;
        var (first, second) = (NewLudoPlayer("Meera"), NewLudoPlayer("Kabir"));
        Device[] players = [first, second];
        using var watch = new Sightings(lab, players, Watched);
        first.SeekLudoOnline();
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.SeekLudoOnline();
        if (afterFee is { } seconds)
        {
            first.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins == Coins - Entry, 60, "the first fee");
            lab.Run(seconds);
        }
        else
        {
            Array.ForEach(players, static player => player.WaitForLudoScreen(LudoState.GAMEPLAY, 60));
        }

        StallFor(players);
        foreach (var player in players)
            player.WaitUntil(static () => !LudoFSM.S_FSM!.IsInGameplay && LudoFSM.S_FSM.DataManager.m_userProfile.m_owedEntryFees.Count == 0,
                90, "the server's word on the fee");
        lab.Run(3);
        watch.NoneSaw([.. NoOutcome, ServerLost]);
        Assert.Equal(2 * Coins, first.LudoCoins + second.LudoCoins);
        if (afterFee is null)
            Assert.True(watch.AllSaw(CoinsBack), "a device was not told that its coins are back");

        var settled = (first.LudoCoins, second.LudoCoins);
        foreach (var player in players)
            player.StartLudoAgain();
        foreach (var player in players)
            player.StartLudoAgain();
        Assert.Equal(settled, (first.LudoCoins, second.LudoCoins));
        watch.NoneSaw(NoOutcome);
    }

    /// <summary>Stalls the server and checks that it was long enough: every device's line timed out in it.</summary>
    private void StallFor(Device[] players)
    {
        var dropped = new HashSet<Device>();
        void Look() => dropped.UnionWith(players.Where(static player => player.IsOn && !player.Rooms.IsConnectedAndReady));
        lab.Ticked += Look;
        try
        {
            lab.StallServer(Stall);
        }
        finally
        {
            lab.Ticked -= Look;
        }
        Assert.Equal(players.Length, dropped.Count);
    }

    private Device NewLudoPlayer(string name) =>
        lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, 600, name).BackUpLudoProfile();
}
