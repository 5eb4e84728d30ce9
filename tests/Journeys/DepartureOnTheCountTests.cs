using Tavrine.LumbraHelper;
using Zuvo.Harness;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: two players meet in quick play, and one's app ends between its stake and the match's start. Its
/// stake is then either won by the one who stays or given back to the one who went, never both and never neither, and
/// both devices go by the same word, the server's.
/// </summary>
public sealed class DepartureOnTheCountTests : MatchTest
{
    public DepartureOnTheCountTests() => Lab.OverSockets();

    /// <summary>When the leaver's app ends.</summary>
    public enum Moment
    {
        /// <summary>In the frame in which its stake is taken, its pledge and mark on their way or not.</summary>
        StakesFrame,

        /// <summary>Its pledge is kept back at the server: the server never hears it.</summary>
        OwnPledgeHeld,

        /// <summary>Its pledge and mark have reached the server, and the stayer's pledge is kept back there.</summary>
        RivalsPledgeHeld,

        /// <summary>Both pledges have reached the server, which bound them, and the leaver has not run a frame since.</summary>
        BoundUnheard,

        /// <summary>The leaver has heard that the pledges bound, and counts down.</summary>
        BoundHeard,
    }

    public enum End
    {
        Kill,
        Close,

        /// <summary>It hangs for some seconds, and is then killed.</summary>
        Freeze,

        /// <summary>It leaves the count on purpose, and runs on: it learns the outcome at once.</summary>
        Leave,
    }

    /// <summary>Lab seconds for which a frozen app hangs before it is killed.</summary>
    private const double Frozen = 8;

    [Theory]
    [InlineData(Moment.StakesFrame, End.Kill, false)]
    [InlineData(Moment.OwnPledgeHeld, End.Kill, false)]
    [InlineData(Moment.OwnPledgeHeld, End.Close, false)]
    [InlineData(Moment.RivalsPledgeHeld, End.Kill, false)]
    [InlineData(Moment.RivalsPledgeHeld, End.Freeze, false)]
    [InlineData(Moment.RivalsPledgeHeld, End.Kill, true)]
    [InlineData(Moment.BoundUnheard, End.Kill, false)]
    [InlineData(Moment.BoundUnheard, End.Close, false)]
    [InlineData(Moment.BoundUnheard, End.Freeze, false)]
    [InlineData(Moment.BoundUnheard, End.Kill, true)]
    [InlineData(Moment.BoundHeard, End.Kill, false)]
    [InlineData(Moment.BoundHeard, End.Close, false)]
    [InlineData(Moment.RivalsPledgeHeld, End.Leave, false)]
    [InlineData(Moment.BoundHeard, End.Leave, false)]
    public void TheStakeOfAnAppEndedOnTheCountIsWonByTheStayerOrGivenBackToTheLeaverNeverBoth(Moment moment, End end,
        bool serverRestarted)
    {
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        var trigger = Trigger();
        var (leaver, stayer) = (Player(), Player());
        var leaverId = leaver.UserId;
        var (heldId, triggerId) = (moment == Moment.OwnPledgeHeld ? leaver.UserId : stayer.UserId, trigger.UserId);
        if (moment is Moment.OwnPledgeHeld or Moment.RivalsPledgeHeld or Moment.BoundUnheard)
        {
            Lab.Server.Rooms.HoldUntil((id, message) => id == heldId && message.Kind == MessageKind.Pledge,
                (id, message) => id == triggerId && message.Kind == MessageKind.FindUsers, heldGoesFirst: true);
        }

        leaver.SeekQuickPlay(Carrom);
        stayer.SeekQuickPlay(Carrom);
        leaver.WaitUntil(static () => MatchPrize.OwedStake > 0, what: "the leaver's stake");
        // Both seats are in the room by then, and a pledge names the room's key and the seating of its members.
        var pledge = stayer.Get(static () => (RoomClient.Current.CurrentRoom!.Key,
            string.Join(',', RoomClient.Current.Players.Select(static member => member.ActorNumber).Order())));
        switch (moment)
        {
            case Moment.OwnPledgeHeld:
                Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, what: "the leaver's pledge held");
                break;
            case Moment.RivalsPledgeHeld or Moment.BoundUnheard:
                // A seat pledges before it marks, so the mark that reached the stayer tells that the pledge reached the server.
                stayer.WaitUntil(static () => RoomClient.Current.Players.Any(static member => !member.IsLocal
                    && member.Properties.Get(PlayerKeys.StakedFor, "") != ""), what: "the leaver's mark");
                Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, what: "the stayer's pledge held");
                break;
            case Moment.BoundHeard:
                Lab.WaitUntil(() => Array.TrueForAll([leaver, stayer], static device =>
                    device.Get(static () => MatchPrize.OwedStake) == 0), what: "the pledges bound");
                Assert.Equal(MATCHMAKING_STATE, leaver.State);
                break;
        }
        if (moment == Moment.BoundUnheard)
        {
            leaver.IsFrozen = true;
            Release(trigger);
            stayer.WaitUntil(static () => MatchPrize.OwedStake == 0, what: "the stayer's pledge bound");
        }
        var bound = moment is Moment.BoundUnheard or Moment.BoundHeard;
        Assert.Equal(bound ? Wallet - Stake : Wallet, Holdings.Of(stayer).Coins);

        switch (end)
        {
            case End.Kill:
                leaver.Kill();
                break;
            case End.Close:
                leaver.Quit();
                break;
            case End.Freeze:
                leaver.IsFrozen = true;
                Lab.Run(Frozen);
                leaver.Kill();
                break;
            case End.Leave:
                leaver.Do(static () => Hub.LeaveMatchmaking());
                break;
        }
        if (moment == Moment.RivalsPledgeHeld)
        {
            // The stayer's pledge reaches the server after the departure, and so names a seat that is gone.
            stayer.WaitUntil(static () => RoomClient.Current.Players.Count == 1, what: "the departure");
            Release(trigger);
        }

        // The stayer plays on and wins by the departure, or is told that the match is off and has its stake back.
        stayer.WaitUntil(static () => Hub.CurrentStateId == GAMEPLAY_STATE || MatchPrize.OwedStake == 0
            && Hub.m_lastMatchmakingPage is { gotOpponent: false }, 40, "the stayer's outcome");
        var played = stayer.State == GAMEPLAY_STATE;
        // In the stakes' frame the leaver's pledge may or may not have left, and only the server knows whether it bound.
        Assert.Equal(moment == Moment.StakesFrame ? ServersWord(leaverId, pledge) == PledgeOutcome.Bound : bound, played);
        if (played)
        {
            stayer.Do(static () => Hub.TriggerGameOver(CGameFSM.REASON_OPPONENT_DISCONNECTED));
            stayer.WaitForPage(EUIPageId.RESULT_PAGE);
            Lab.Run(3);
        }
        else
            Assert.True(stayer.Shows("The match is called off: a player left before it began. Your coins are back."));
        var stayerCoins = Holdings.Of(stayer).Coins - stayer.LevelCoins;
        Assert.Equal(played ? Wallet + Stake : Wallet, stayerCoins);
        if (end == End.Leave)
        {
            leaver.WaitUntil(static () => MatchPrize.OwedStake == 0, what: "the server's word while the leaver runs");
            Assert.Equal(played ? Wallet - Stake : Wallet, leaver.Coins);
            leaver.Quit();
        }

        if (serverRestarted)
        {
            stayer.Quit();
            Lab.StopServerSockets();
            Lab.RestartServer();
            Lab.OverSockets();
        }
        // Started again, the leaver asks the server, and has its stake back only if the stayer did not win it.
        leaver.Launch().ToMenu();
        leaver.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the server's word on the leaver's stake");
        Lab.Run(2);
        Assert.Equal((played ? Wallet - Stake : Wallet, 2 * Wallet), (leaver.Coins, leaver.Coins + stayerCoins));
        Assert.Equal(leaver.Coins, leaver.Restart().ToMenu().Coins);
        Lab.Run(5);
        Assert.Equal((leaver.Coins, 0L), leaver.Get(static () => (Hub.GetTotalCoins(), MatchPrize.OwedStake)));
    }

    /// <summary>
    /// The leaver's pledge bound and the stayer won it, and the leaver is started again while the rooms are out of reach.
    /// Its first connection says no user id, as one made before the player has signed in: the server knows no pledge of
    /// nobody, and the stake stays owed, not given back. Signed in, it hears that the stake was played for.
    /// </summary>
    [Fact]
    public void AStakeAskedAfterWithoutAUserIdStaysOwedUntilTheIdThatPledgedItIsHeard()
    {
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        var trigger = Trigger();
        var (leaver, stayer) = (Player(), Player());
        var (leaverId, stayerId, triggerId) = (leaver.UserId, stayer.UserId, trigger.UserId);
        Lab.Server.Rooms.HoldUntil((id, message) => id == stayerId && message.Kind == MessageKind.Pledge,
            (id, message) => id == triggerId && message.Kind == MessageKind.FindUsers, heldGoesFirst: true);
        leaver.SeekQuickPlay(Carrom);
        stayer.SeekQuickPlay(Carrom);
        stayer.WaitUntil(static () => RoomClient.Current.Players.Any(static member => !member.IsLocal
            && member.Properties.Get(PlayerKeys.StakedFor, "") != ""), what: "the leaver's mark");
        Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, what: "the stayer's pledge held");

        // The leaver never hears that the pledges bound: its stake is owed in its save when it ends.
        leaver.IsFrozen = true;
        Release(trigger);
        stayer.WaitForState(GAMEPLAY_STATE, 40);
        leaver.Kill();
        stayer.Do(static () => Hub.TriggerGameOver(CGameFSM.REASON_OPPONENT_DISCONNECTED));
        stayer.WaitForPage(EUIPageId.RESULT_PAGE);
        Lab.Run(3);
        Assert.Equal(Wallet + Stake, stayer.Coins);

        Lab.StopServerSockets();
        leaver.Launch().ToMenu();
        Assert.Equal((Wallet - Stake, (long)Stake), leaver.Get(static () => (Hub.GetTotalCoins(), MatchPrize.OwedStake)));
        Lab.ReviveServer();
        leaver.Do(static () =>
        {
            CNetworkManager.Instance.PlayerProfile.userID = "";
            RoomClient.Current.Disconnect();
        });
        Lab.Run(1);
        leaver.Do(static () => CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly));
        Lab.WaitUntil(() => leaver.Rooms.IsConnectedAndReady, what: "a connection under no user id");
        Lab.Run(12);
        Assert.Equal((Wallet - Stake, (long)Stake), leaver.Get(static () => (Hub.GetTotalCoins(), MatchPrize.OwedStake)));

        leaver.Do(() =>
        {
            CNetworkManager.Instance.PlayerProfile.userID = leaverId;
            RoomClient.Current.Disconnect();
        });
        Lab.Run(1);
        leaver.Do(static () => CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly));
        leaver.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the word heard under the id that pledged");
        Lab.Run(2);
        Assert.Equal((Wallet - Stake, 2 * Wallet), (leaver.Coins, leaver.Coins + stayer.Coins));
    }

    /// <summary>A stake owed against a bot needs no server's word, and two stakes owed are both kept and both settled.</summary>
    [Fact]
    public void AStakeOwedIsNeverReplacedAndEachComesBackOnce()
    {
        var player = Player();
        player.Do(static () =>
        {
            Hub.SetCoins(-Stake);
            MatchPrize.OnStakesTaken(Stake);
            Hub.SetCoins(-2 * Stake);
            MatchPrize.OnStakesTaken(2 * Stake, "a room", "1,2");
        });
        player.Step();
        Assert.Equal((Wallet - 3 * Stake, Wallet), (player.Coins, Holdings.Of(player).Coins));
        player.Kill();

        // The bot's comes back at once, and the server, which never heard the pledge, gives back the other.
        player.Launch().ToMenu();
        player.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the pledged stake's word");
        Assert.Equal(Wallet, player.Coins);
        player.Restart().ToMenu().Run(5);
        Assert.Equal(Wallet, player.Coins);
    }

    /// <summary>
    /// The server's final word on a pledge, asked under the user id that made it, as a device started again asks it: it
    /// answers pending while the match may still be on, so the asking goes on until it says more.
    /// </summary>
    private PledgeOutcome ServersWord(string userId, (string Room, string Token) pledge)
    {
        var outcome = PledgeOutcome.Pending;
        Lab.WaitUntil(() =>
        {
            var (session, peer) = InProcessPeer.SignIn(Lab.Server.Rooms, userId);
            Lab.Server.Rooms.Receive(session, new Message(MessageKind.PledgeOutcome, [pledge.Room, pledge.Token]).Encode());
            Lab.Server.Rooms.End(session, DisconnectCause.ByClient);
            outcome = peer.Sent.Select(Message.Decode).Where(static message => message.Kind == MessageKind.PledgeOutcome)
                .Select(static message => (PledgeOutcome)message.Get<byte>(2)).LastOrDefault(PledgeOutcome.Pending);
            return outcome != PledgeOutcome.Pending;
        }, 40, "the server's word on the leaver's pledge");
        return outcome;
    }

    private static void Release(Device trigger) => trigger.Do(static () => RoomClient.Current.FindUsers("release"));

    /// <summary>A device connected to the rooms alone, whose word ends a frame's hold at the server.</summary>
    private Device Trigger()
    {
        var trigger = Player();
        trigger.Do(static () => CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly));
        Lab.WaitUntil(() => trigger.Rooms.IsConnectedAndReady);
        return trigger;
    }
}
