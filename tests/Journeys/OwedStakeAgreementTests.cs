using Tavrine.LumbraHelper;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: the hub keeps and settles its owed stakes by the same rule as the Ludo app. A stake is asked after
/// only under the id that pledged it, since the server answers any other id void, whatever became of the pledge.
/// </summary>
public sealed class OwedStakeAgreementTests : MatchTest
{
    public OwedStakeAgreementTests() => Lab.OverSockets();

    /// <summary>
    /// Two players meet; the server binds both pledges, but the leaver loses its line before it hears so, and its id
    /// changes meanwhile. The stayer wins by the departure; the leaver gives up waiting with its stake owed. Asked under
    /// the new id, the stake would read void and come back beside the stayer's prize. It is asked nothing then, and under
    /// its own id again it stays the stayer's.
    /// </summary>
    [Fact]
    public void AStakeIsAskedAfterOnlyUnderTheIdThatPledgedItSoABoundOneNeverComesBackUnderAnother()
    {
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        var trigger = Player();
        trigger.Do(static () => CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly));
        Lab.WaitUntil(() => trigger.Rooms.IsConnectedAndReady);
        var (leaver, stayer) = (Player(), Player());
        var (heldId, triggerId, pledgerId) = (stayer.UserId, trigger.UserId, leaver.UserId);
        Lab.Server.Rooms.HoldUntil((id, message) => id == heldId && message.Kind == MessageKind.Pledge,
            (id, message) => id == triggerId && message.Kind == MessageKind.FindUsers, heldGoesFirst: true);

        leaver.SeekQuickPlay(Carrom);
        stayer.SeekQuickPlay(Carrom);
        leaver.WaitUntil(static () => MatchPrize.OwedStake > 0, what: "the leaver's stake");
        stayer.WaitUntil(static () => RoomClient.Current.Players.Any(static member => !member.IsLocal
            && member.Properties.Get(PlayerKeys.StakedFor, "") != ""), what: "the leaver's mark");
        Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, what: "the stayer's pledge held");
        leaver.IsFrozen = true;
        trigger.Do(static () => RoomClient.Current.FindUsers("release"));
        stayer.WaitUntil(static () => MatchPrize.OwedStake == 0, what: "the stayer's pledge bound");

        // The line goes before the leaver has run a frame since, and the id that it signs in under changes.
        leaver.Do(static () =>
        {
            RoomClient.Current.Disconnect();
            CNetworkManager.Instance.PlayerProfile.userID = "someone-else";
        });
        leaver.IsFrozen = false;

        stayer.WaitUntil(static () => Hub.CurrentStateId == GAMEPLAY_STATE, 40, "the stayer's game");
        stayer.Do(static () => Hub.TriggerGameOver(CGameFSM.REASON_OPPONENT_DISCONNECTED));
        stayer.WaitForPage(EUIPageId.RESULT_PAGE);
        Lab.Run(3);
        var stayerCoins = Holdings.Of(stayer).Coins - stayer.LevelCoins;
        Assert.Equal(Wallet + Stake, stayerCoins);

        leaver.WaitUntil(static () => Hub.CurrentStateId != MATCHMAKING_STATE, 60, "the leaver giving up the count");
        Assert.Equal((Wallet - Stake, Wallet), (leaver.Coins, Holdings.Of(leaver).Coins));
        Assert.Equal([pledgerId], leaver.Get(static () => MatchPrize.OwedStakes.Select(static owed => owed.Player).ToArray()));
        leaver.Do(static () => CLumbraConnection.Instance.LumbraConnectToServer());
        leaver.WaitUntil(static () => RoomClient.Current.IsConnectedAndReady, 30, "the line under the new id");
        leaver.Run(2 * OwedStakeRule.AskSeconds + 2);
        Assert.Equal((Wallet - Stake, 2 * Wallet), (leaver.Coins, leaver.Coins + stayerCoins));

        // Under its own id again, the server's word is asked, and the stake stays the stayer's.
        var ownId = pledgerId;
        leaver.Do(() =>
        {
            RoomClient.Current.Disconnect();
            CNetworkManager.Instance.PlayerProfile.userID = ownId;
        });
        leaver.Run(1);
        leaver.Do(static () => CLumbraConnection.Instance.LumbraConnectToServer());
        leaver.WaitUntil(static () => RoomClient.Current.IsConnectedAndReady, 30, "the line under the own id");
        leaver.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the server's word under the own id");
        Assert.Equal((Wallet - Stake, 2 * Wallet), (leaver.Coins, leaver.Coins + stayerCoins));
    }

    /// <summary>
    /// Two players meet and both pledges bind; both apps die with the server, before anyone leaves. The match was never
    /// played, so each, started again on a server started again, asks after its stake, which is still kept, and has it
    /// back with word that its connection went before anyone left, so the match was called off, since a device started
    /// afresh cannot know that the server went; a second start gives nothing more.
    /// </summary>
    [Fact]
    public void ABoundStakeOfAnAppKilledWithTheServerComesBackAtItsStartWithWordThatItWasCalledOff()
    {
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        Device[] players = [Player(), Player()];
        foreach (var player in players)
            player.SeekQuickPlay(Carrom);
        Lab.WaitUntil(() => Array.TrueForAll(players, static device => device.Get(static () =>
            MatchPrize.OwedStakes is [{ Bound: true }])), what: "the pledges bound");
        Assert.All(players, static player => Assert.Equal((Wallet - Stake, Wallet - Stake), (player.Coins, Holdings.Of(player).Coins)));

        Lab.StopServerSockets();
        foreach (var player in players)
            player.Kill();
        Lab.RestartServer();
        Lab.OverSockets();

        foreach (var player in players)
        {
            player.Launch().ToMenu();
            player.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the server's word on the stake");
            player.WaitForText("went before anyone left it, so the match was called off");
            Assert.Equal(Wallet, player.Coins);
        }
        foreach (var player in players)
            player.Restart().ToMenu().Run(2 * OwedStakeRule.AskSeconds);
        Assert.All(players, static player => Assert.Equal(Wallet, player.Coins));
    }

    /// <summary>
    /// Two players' pledges bind and the server dies on the count: each gives its stake back while its line is down, and
    /// its word that it settled the pledge cannot leave then. Once the server is back, each says it again, one running on
    /// and one started again, and the server forgets both: asked afresh under each id, it no longer has the record, which
    /// it would answer as lost with its server.
    /// </summary>
    [Fact]
    public void ASettlementSaidWhileTheLineIsDownIsSaidAgainOnceItIsBackAndTheServerForgetsIt()
    {
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        Device[] players = [Player(), Player()];
        foreach (var player in players)
            player.SeekQuickPlay(Carrom);
        Lab.WaitUntil(() => Array.TrueForAll(players, static device => device.Get(static () =>
            MatchPrize.OwedStakes is [{ Bound: true }])), what: "the pledges bound");
        var pledges = Array.ConvertAll(players, static player => (player.UserId,
            player.Get(static () => (MatchPrize.OwedStakes[0].Room, MatchPrize.OwedStakes[0].Token))));
        Lab.Run(1);

        Lab.KillServer();
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.OwedStake == 0 && MatchPrize.Stakes.Records.Count == 0, 60, "the stake back");
        Assert.All(players, static player =>
            Assert.Equal((Wallet, 1), (player.Coins, player.Get(static () => MatchPrize.Stakes.Unheard.Count))));

        players[1].Kill();
        Lab.ReviveServer();
        players[0].Tap("Home");
        players[0].ToMenu();
        players[1].Launch().ToMenu();
        foreach (var player in players)
            player.WaitUntil(static () => MatchPrize.Stakes.Unheard.Count == 0, 60, "the server's word that it forgot");
        Assert.All(players, static player => Assert.Equal(Wallet, player.Coins));

        // The server signs in one connection an id at a time: the devices go first.
        foreach (var player in players)
            player.Kill();
        Lab.Run(2);
        foreach (var (userId, (room, token)) in pledges)
            Assert.Equal(PledgeOutcome.Void, AskAfresh(userId, room, token));
    }

    /// <summary>What the server's book answers a new connection under the id that asks after the pledge.</summary>
    private PledgeOutcome AskAfresh(string userId, string room, string token)
    {
        var (session, peer) = InProcessPeer.SignIn(Lab.Server.Rooms, userId);
        Lab.Server.Rooms.Receive(session, new Message(MessageKind.PledgeOutcome, [room, token]).Encode());
        Lab.Run(1);
        var answer = peer.Sent.Where(static frame => frame.Length > 0).Select(Message.Decode)
            .Single(static message => message.Kind == MessageKind.PledgeOutcome);
        Lab.Server.Rooms.End(session);
        return (PledgeOutcome)answer.Get<byte>(2);
    }
}
