using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>
/// Over real sockets: a seat's bots and a seeker's join that cross on the way to the server. The server takes one of
/// them first, and both devices go by what it took: the two meet with no bot, or the bots have the room and the seeker
/// searches on with nothing taken. Nobody's count hangs, and every stake is played for once.
/// </summary>
public sealed class BotFillRaceTests : MatchTest
{
    public BotFillRaceTests() => Lab.OverSockets();

    /// <param name="joinFirst">The server takes the join before the bot fill, which was sent before the join was heard of.</param>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void TheServerSettlesABotFillAndAJoinThatCrossItAndEachSeatPlaysOneMatch(int seats, bool joinFirst)
    {
        var (waiter, seeker) = (Player(), Player());
        var (waiterId, seekerId) = (waiter.UserId, seeker.UserId);

        // The waiter's fill is held at the server until the seeker's join comes, and then taken after it or before it.
        Lab.Server.Rooms.HoldUntil((id, message) => id == waiterId && IsBotFill(id, message),
            (id, message) => id == seekerId && message.Kind == MessageKind.JoinRandom, heldGoesFirst: !joinFirst);
        Seek(waiter, seats);
        Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, 60, "the bot fill");
        Seek(seeker, seats);

        // Four seats that two people hold wait for more people, never for bots.
        Device[] others = joinFirst && seats == 4 ? [Seek(Player(), seats), Seek(Player(), seats)] : [];
        Device[] all = [waiter, seeker, .. others];
        var stake = waiter.Get(static () => CGameFSM.matchAmount);
        foreach (var device in all)
            Assert.Equal(Wallet - stake, device.WaitForMatch().Coins);

        var rooms = all.Select(device => device.RoomName()).ToArray();
        Assert.Equal(joinFirst ? 1 : 2, rooms.Distinct().Count());
        Assert.All(all, device => Assert.Equal((!joinFirst, seats), device.Get(static () =>
            (Hub.PlayersData.Exists(static player => player.currentPlayerType == CGamePlayerData.playerType.Bot),
                Hub.PlayersData.Count))));
        Assert.All(all, device => Assert.Equal(joinFirst ? all.Length : 1, device.Get(static () =>
            Hub.PlayersData.Count(static player => player.currentPlayerType != CGamePlayerData.playerType.Bot))));
        // Played out, the people of a meeting finish in the room's order, and each seat that met bots comes last behind
        // them: the bots win only its stake.
        foreach (var device in all)
        {
            device.Do(static () =>
            {
                var places = Hub.PlayersData.OrderBy(static player => player.currentPlayerType != CGamePlayerData.playerType.Bot)
                    .ThenBy(static player => player.lumbraActorNumber).ToList();
                places.ForEach(player => player.SetWinRank(places.IndexOf(player) + 1));
                Hub.TriggerGameOver(Hub.GetLocalUserGamePlayerData()!.Rank == 1 ? CGameFSM.REASON_WIN_GAME : CGameFSM.REASON_LOST_GAME);
            });
        }
        Assert.All(all, device => device.WaitForPage(RESULT_PAGE));
        Lab.Run(3);
        var botsWinnings = joinFirst ? 0 : 2 * stake;
        Assert.Equal(all.Length * Wallet - botsWinnings, all.Sum(device => device.Coins));
    }

    /// <summary>The Ludo app's own rooms, whose master seats the bots, settle the same way.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void TheLudoAppsBotsAndAJoinThatCrossThemAreSettledAsInTheHub(int seats, bool joinFirst)
    {
        var waiter = Lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, player: "Meera");
        var seeker = Lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, player: "Kabir");
        waiter.SeekLudoOnline(seats);
        Lab.WaitUntil(() => waiter.Rooms.InRoom);
        Lab.Server.Rooms.HoldUntil(IsBotFill,
            (_, message) => message.Kind == MessageKind.JoinRandom, heldGoesFirst: !joinFirst);
        Lab.WaitUntil(() => Lab.Server.Rooms.IsHolding, 60, "the bot fill");
        seeker.SeekLudoOnline(seats);

        Device[] all = [waiter, seeker];
        foreach (var device in all)
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 60);
        var tables = Array.ConvertAll(all, device => device.AtLudoTable().Get(static () => string.Join(",",
            LudoFSM.S_FSM!.Players.OrderBy(player => player.lumbraId).Select(player => player.isBotOn ? "bot" : player.name))));
        Assert.Equal(joinFirst, waiter.RoomName() == seeker.RoomName());
        if (joinFirst)
        {
            // The two sit together; in four seats bots join them only once the master hears that the room is shut with both.
            Assert.Equal(tables[0], tables[1]);
            Assert.Equal(2, tables[0].Split(',').Count(seat => seat != "bot"));
        }
        else
            Assert.All(tables, table => Assert.Equal(1, table.Split(',').Count(seat => seat != "bot")));
        Assert.All(tables, table => Assert.Equal(seats, table.Split(',').Length));
    }

    private static Device Seek(Device player, int seats) =>
        seats == 2 ? player.SeekQuickPlay(Carrom) : player.SeekQuickPlay(Ludo, seats: 4);

    /// <summary>
    /// What a seat sends to have the room to itself and its bots: the request that waits for the server's word, or what an
    /// earlier build sent as it seated them, a seat limit of one (the hub) or a closed room (the Ludo app).
    /// </summary>
    private static bool IsBotFill(string _, Message message) => message.Kind == MessageKind.Shut ||
        message.Kind == MessageKind.Setting && (RoomSetting)message.Get<byte>(0) switch
        {
            RoomSetting.MaxPlayers => message.Get<int>(1) == 1,
            RoomSetting.IsOpen => message.Get<int>(1) == 0,
            _ => false,
        };
}
