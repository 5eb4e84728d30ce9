using Zuvo.Protocol;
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
        Lab.Server.Rooms.HoldUntil((id, message) => id == waiterId && IsBotFill(message),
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

    private static Device Seek(Device player, int seats) =>
        seats == 2 ? player.SeekQuickPlay(Carrom) : player.SeekQuickPlay(Ludo, seats: 4);

    /// <summary>
    /// What a seat sends to have the room to itself and its bots: the request that waits for the server's word, or the
    /// change of its seat limit to one, which an earlier build sent as it seated its bots.
    /// </summary>
    private static bool IsBotFill(Message message) => message.Kind == MessageKind.Shut ||
        message.Kind == MessageKind.Setting && message.Get<byte>(0) == (byte)RoomSetting.MaxPlayers && message.Get<int>(1) == 1;
}
