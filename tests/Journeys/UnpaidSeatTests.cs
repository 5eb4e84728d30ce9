using Tavrine.LumbraHelper;
using Zuvo.Tests.Net;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: a seat that never pays for the seating holds the game back for a while only, and a stake taken is
/// played for or comes back, also when the app ends while the seats wait for each other.
/// </summary>
public sealed class UnpaidSeatTests : MatchTest
{
    private const float Bound = CMatchmaking_UIPage.StakeWaitSeconds;

    /// <summary>
    /// Lab seconds for the server's word on a pledge withdrawn at the bound. It crosses real sockets while the lab runs up
    /// to four times ahead of real time, so a lab second is a quarter of one: less than a busy machine may stall. A count
    /// that never heard the word gives up only ten seconds after the bound, with the stake left owed, which the checks
    /// after the wait tell apart.
    /// </summary>
    private const float WordSeconds = 5;

    public UnpaidSeatTests() => Lab.OverSockets();

    public enum Table
    {
        QuickPlay,
        FriendsRoom,

        /// <summary>A quick play of four seats, three of them paid.</summary>
        FourSeats,
    }

    /// <summary>The seat that never pays for the seating that the others paid for.</summary>
    public enum Peer
    {
        /// <summary>A bare client of the room service, come by the room's name, which stays and never pays.</summary>
        Bare,

        /// <summary>A device whose mark never comes and whose pledge reaches the server only once the others gave up waiting.</summary>
        Withheld,

        /// <summary>
        /// A device that paid and pledged for a seating of its own, as one does that saw the room filled by a bot; what its
        /// page pledged comes late, as a withheld one's.
        /// </summary>
        OtherSeating,
    }

    [Theory]
    [InlineData(Table.QuickPlay, Peer.Bare)]
    [InlineData(Table.QuickPlay, Peer.Withheld)]
    [InlineData(Table.QuickPlay, Peer.OtherSeating)]
    [InlineData(Table.FriendsRoom, Peer.Bare)]
    [InlineData(Table.FriendsRoom, Peer.OtherSeating)]
    [InlineData(Table.FourSeats, Peer.Bare)]
    [InlineData(Table.FourSeats, Peer.OtherSeating)]
    public void TheCountEndsWithinTheWaitAndEveryStakePaidComesBack(Table table, Peer peer)
    {
        // Nobody here is to meet a bot.
        Lab.Publish(3, """{ "botFindTime": 600 }""");
        var game = table == Table.FourSeats ? Ludo : Carrom;
        var stake = table == Table.FriendsRoom ? Stakes.FriendsRoom : Stake;
        var first = Player();
        var code = table == Table.FriendsRoom ? first.CreateFriendsRoom(game) : "";
        if (table != Table.FriendsRoom)
            first.SeekQuickPlay(game, seats: Seats(table));
        List<Device> payers = [first];
        for (var seat = 1; seat < Seats(table) - 1; seat++)
            payers.Add(Player().SeekQuickPlay(game, seats: 4));
        Lab.WaitUntil(() => first.Rooms.Players.Count == payers.Count);

        if (peer == Peer.Bare)
            Stranger(stake).Rooms.JoinRoom(first.RoomName()!);
        else
        {
            var odd = Player();
            var (oddId, firstId) = (odd.UserId, first.UserId);
            Lab.Server.Rooms.HoldUntil((id, message) => id == oddId && message.Kind == MessageKind.Pledge,
                (id, message) => id == firstId && message.Kind == MessageKind.Pledge && message.Get<string>(0) == "",
                heldGoesFirst: false);
            if (table == Table.FriendsRoom)
                odd.JoinFriendsRoom(game, code);
            else
                odd.SeekQuickPlay(game, seats: Seats(table));
            odd.WaitUntil(static () => Hub.m_lastMatchmakingPage is { gotOpponent: true });
            odd.Do(() =>
            {
                var own = RoomClient.Current.LocalPlayer.ActorNumber;
                RoomClient.Current.SetPlayerProperties(new() { [PlayerKeys.StakedFor] = peer == Peer.Withheld ? null : $"{own}" });
                if (peer == Peer.OtherSeating)
                    RoomClient.Current.CurrentRoom!.Pledge($"{own}", [own]);
            });
            payers.Add(odd);
        }
        Lab.WaitUntil(() => payers.All(OnTheCount));
        Assert.Equal(payers.Select(_ => (Wallet - stake, Wallet)), payers.Select(payer => (payer.Coins, Holdings.Of(payer).Coins)));

        Lab.WaitUntil(() => !payers.Any(OnTheCount), Bound + WordSeconds, "every count ended");
        if (payers is [var alone])
            Assert.True(alone.Shows("Not every player's entry came in time. Your coins are back."));
        Lab.Run(3);
        Assert.Equal(payers.Select(_ => (Wallet, 0L, false, false)), payers.Select(payer =>
            (payer.Coins, payer.Get(static () => MatchPrize.OwedStake), payer.State == GAMEPLAY_STATE, OnTheCount(payer))));

        // One that saw another leave unpaid waits on for a new seat, as before; nobody counts down again meanwhile.
        Lab.Run(Bound);
        Assert.Equal(payers.Select(_ => false), payers.Select(OnTheCount));
    }

    /// <summary>What takes the other seat while this player's app ends during the count.</summary>
    public enum Rival
    {
        Bot,
        BareMember,

        /// <summary>A player who paid for the same seating, whose mark this device has seen.</summary>
        PaidRival,
    }

    public enum End { Kill, WindowClosed }

    /// <summary>
    /// Without a match played for it, the stake is the player's still, and the next start gives it back. Once the rival's
    /// mark has been seen, the rival plays on and wins it by the departure, and the next start gives nothing back.
    /// </summary>
    [Theory]
    [InlineData(Rival.Bot, End.Kill)]
    [InlineData(Rival.Bot, End.WindowClosed)]
    [InlineData(Rival.BareMember, End.Kill)]
    [InlineData(Rival.BareMember, End.WindowClosed)]
    [InlineData(Rival.PaidRival, End.Kill)]
    [InlineData(Rival.PaidRival, End.WindowClosed)]
    public void AnAppEndedDuringTheCountHasItsStakeBackUnlessTheMatchIsPlayedForIt(Rival rival, End end)
    {
        if (rival != Rival.Bot)
            Lab.Publish(3, """{ "botFindTime": 600 }""");
        var seeker = Player().SeekQuickPlay(Carrom);
        var other = rival == Rival.PaidRival ? Player().SeekQuickPlay(Carrom) : null;
        if (rival == Rival.BareMember)
            Stranger(Stake).Rooms.JoinRoom(seeker.RoomName()!);
        Lab.WaitUntil(() => OnTheCount(seeker) && (other is null || OnTheCount(other)));
        if (other is not null)
            seeker.WaitUntil(static () => MatchPrize.OwedStake == 0, what: "the rival's mark");
        var owned = rival == Rival.PaidRival ? Wallet - Stake : Wallet;
        Assert.Equal((Wallet - Stake, owned, MATCHMAKING_STATE), (seeker.Coins, Holdings.Of(seeker).Coins, seeker.State));

        if (end == End.Kill)
            seeker.Kill();
        else
            seeker.Quit();

        // A stake pledged to another seat comes back once the server, asked at the connection, says that nobody played for it.
        seeker.Launch().ToMenu();
        seeker.WaitUntil(static () => MatchPrize.OwedStakes.Count == 0, 40, "the server's word");
        Assert.Equal(owned, seeker.Coins);
        seeker.Restart().ToMenu();
        Assert.Equal(owned, seeker.Coins);
        if (other is null)
            return;

        other.WaitForMatch();
        other.Do(static () => Hub.TriggerGameOver(CGameFSM.REASON_OPPONENT_DISCONNECTED));
        other.WaitForPage(EUIPageId.RESULT_PAGE);
        Lab.Run(3);
        Assert.Equal(2 * Wallet, seeker.Coins + other.Coins);
    }

    private static int Seats(Table table) => table == Table.FourSeats ? 4 : 2;

    /// <summary>Counting down to a game that has not begun, with the stake taken.</summary>
    private static bool OnTheCount(Device player) =>
        player.State == MATCHMAKING_STATE && player.Get(static () => Hub.m_lastMatchmakingPage is { gotOpponent: true });

    /// <summary>
    /// A device that is only a client of the room service: it joins what it is told to, at the room's stake, as a seat
    /// of another stake would not, and never pays.
    /// </summary>
    private Device Stranger(int stake)
    {
        var stranger = Player();
        stranger.Do(() =>
        {
            CGameFSM.matchAmount = stake;
            CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly);
        });
        Lab.WaitUntil(() => stranger.Rooms.IsConnectedAndReady);
        return stranger;
    }
}
