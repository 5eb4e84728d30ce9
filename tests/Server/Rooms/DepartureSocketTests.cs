using System.Diagnostics;
using System.Net.Sockets;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>
/// A departure from a seating that bound wins its stakes for the members who stayed, and only for them; a stayer hears
/// of it once the book has it on disk, so that a crash never pays it twice. Over real sockets, most against the server's
/// own process, which a test stops, lets go on and kills.
/// </summary>
public sealed class DepartureSocketTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    private readonly List<RoomUser> users = [];
    private readonly List<ILink> links = [];

    public enum Goes
    {
        /// <summary>Nobody but the leaver: the others answer the roll call.</summary>
        Nobody,

        /// <summary>Asha's line goes after Ben's departure, before she has read its roll call.</summary>
        Asha,

        /// <summary>Cleo's line goes so, while Asha's answers.</summary>
        Cleo,

        /// <summary>Asha's and Cleo's lines both go so.</summary>
        AshaAndCleo,
    }

    public enum Outside
    {
        /// <summary>A client that was never in a room.</summary>
        NeverInARoom,

        /// <summary>A member that has left its room.</summary>
        AfterLeaving,

        /// <summary>A stranger who names a seating of a room that it is not in, with that seating's own token.</summary>
        AnotherRoomsToken,
    }

    private string DataFolder => folder.PathOf("server");

    public void Dispose()
    {
        users.ForEach(user => user.Client.Dispose());
        links.ForEach(link => link.Dispose());
        foreach (var server in ServerPrograms.Serving(DataFolder))
            server.Kill();
        folder.Dispose();
    }

    /// <summary>
    /// The server's process stops for longer than the devices wait for it, so that both close their lines; let go on, it
    /// finds one line gone, then the other. Nobody stayed: the match was lost with the server, and each member hears so,
    /// which gives each its stake back, rather than that each left the other the pot.
    /// </summary>
    [Fact]
    public async Task EveryLineGoneWhileTheServerStoodStillLosesTheSeatingForEveryMember()
    {
        var address = ServerPrograms.UnusedAddress();
        await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
        var server = Assert.Single(ServerPrograms.Serving(DataFolder));
        var (asha, ben) = (await JoinAsync(address, "asha", "r", 2), await JoinAsync(address, "ben", "r", 2));
        var key = asha.Room.Key;
        await BindAsync("1,2", asha, ben);

        await SignalAsync(server, "STOP");
        try
        {
            await UntilAsync(() => !asha.Client.IsConnected && !ben.Client.IsConnected);
        }
        finally
        {
            await SignalAsync(server, "CONT");
        }

        foreach (var userId in (string[])["asha", "ben"])
            Assert.Equal((userId, PledgeOutcome.Lost), (userId, await SettledAsync(await ConnectAsync(address, userId), key, "1,2")));
    }

    /// <summary>
    /// Ben leaves a seating that bound. Whoever else is in it answers the roll call unless its line goes first: one who
    /// answers is enough for the departure to win, and with none of them left, nobody stayed and the seating is lost.
    /// </summary>
    [Theory]
    [InlineData(2, Goes.Nobody, PledgeOutcome.Bound)]
    [InlineData(2, Goes.Asha, PledgeOutcome.Lost)]
    [InlineData(3, Goes.Cleo, PledgeOutcome.Bound)]
    [InlineData(3, Goes.AshaAndCleo, PledgeOutcome.Lost)]
    public async Task ADepartureWinsOnlyForAMemberWhoseLineAnswersAfterIt(int members, Goes goes, PledgeOutcome outcome)
    {
        await using var host = await ServerHost.StartAsync(new ZuvoServer(DataFolder, TimeProvider.System, 1), "http://127.0.0.1:0");
        string[] names = ["asha", "ben", "cleo"];
        var seating = new List<RoomUser>();
        foreach (var name in names.Take(members))
            seating.Add(await JoinAsync(host.Address, name, "r", members));
        var (asha, ben, key) = (seating[0], seating[1], seating[0].Room.Key);
        await BindAsync("t", [.. seating]);

        // The lines that go are read no more from now on: their roll calls are never answered.
        var going = seating.Where((_, at) => goes switch
        {
            Goes.Asha => at == 0,
            Goes.Cleo => at == 2,
            Goes.AshaAndCleo => at != 1,
            _ => false,
        }).ToList();
        going.ForEach(user => users.Remove(user));
        ben.Client.LeaveRoom(becomeInactive: false);
        await UntilAsync(() => host.Server.Rooms.SeatingOf("r")?.Seats.Count == members - 1);
        going.ForEach(user => user.Client.Dispose());

        Assert.Equal(outcome, await SettledAsync(ben, key, "t"));
        if (goes != Goes.Asha && goes != Goes.AshaAndCleo)
        {
            await UntilAsync(() => asha.Heard.Contains("left 2"));
            Assert.Equal(outcome, await SettledAsync(asha, key, "t"));
        }
    }

    /// <summary>
    /// The server's process is killed the moment that Asha hears that Ben left their bound seating, a millisecond or half
    /// a second after it bound, round after round. Started again, it tells Ben that he played for it, every time: the
    /// book never gives back the stake of a departure that a stayer heard of, which would pay it twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public async Task AServerKilledAsTheStayerHearsOfADepartureHasItOnDisk(int leaveAfterMs)
    {
        const int Rounds = 8;
        var address = ServerPrograms.UnusedAddress();
        var paidTwice = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
            var server = Assert.Single(ServerPrograms.Serving(DataFolder));
            var (asha, ben) = (await JoinAsync(address, $"asha{round}", $"r{round}", 2), await JoinAsync(address, $"ben{round}", $"r{round}", 2));
            var key = asha.Room.Key;
            await BindAsync("1,2", asha, ben);
            await Task.Delay(leaveAfterMs);

            ben.Client.LeaveRoom(becomeInactive: false);
            for (var waited = Stopwatch.StartNew(); !asha.Heard.Contains("left 2"); await Task.Yield())
            {
                Assert.True(waited.Elapsed < Patience, string.Join(", ", asha.Heard));
                asha.Client.Pump();
            }
            server.Kill();
            await server.WaitForExitAsync();
            users.ForEach(user => user.Client.Dispose());
            users.Clear();

            await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
            var (leaver, stayer) = (await ConnectAsync(address, $"ben{round}"), await ConnectAsync(address, $"asha{round}"));
            var (left, stayed) = (await SettledAsync(leaver, key, "1,2"), await SettledAsync(stayer, key, "1,2"));
            if ((left, stayed) != (PledgeOutcome.Bound, PledgeOutcome.Bound))
                paidTwice.Add($"round {round}: the leaver heard {left}, the stayer {stayed}");
            Assert.All(ServerPrograms.Serving(DataFolder), static process => process.Kill());
            foreach (var process in ServerPrograms.Serving(DataFolder))
                await process.WaitForExitAsync();
            users.ForEach(user => user.Client.Dispose());
            users.Clear();
        }
        Assert.Empty(paidTwice);
    }

    /// <summary>
    /// The server's process is killed a few milliseconds after members leave their bound seatings, one room for each
    /// millisecond from 0 to 12 and each actor leaving in turn, round after round. Started again, it gives each pair one
    /// word: a departure decided is on disk for both or for neither, never the leaver's record played for while the
    /// stayer's, left bound and not final, reads lost, or the other way round.
    /// </summary>
    [Fact]
    public async Task AServerKilledJustAfterADepartureKeepsBothRecordsOfTheSeatingAlike()
    {
        const int Rounds = 16;
        const int LatestMs = 12;
        var address = ServerPrograms.UnusedAddress();
        var split = new List<string>();
        var asked = 0;
        for (var round = 0; round < Rounds; round++)
        {
            await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
            var server = Assert.Single(ServerPrograms.Serving(DataFolder));
            var pairs = new List<(RoomUser Leaver, RoomUser Stayer, int AfterMs)>();
            for (var afterMs = 0; afterMs <= LatestMs; afterMs++)
            {
                var (room, first) = ($"r{round}-{afterMs}", afterMs % 2 == (round % 2));
                var (one, two) = (await JoinAsync(address, $"a{round}-{afterMs}", room, 2), await JoinAsync(address, $"b{round}-{afterMs}", room, 2));
                await BindAsync("1,2", one, two);
                pairs.Add(first ? (one, two, afterMs) : (two, one, afterMs));
            }
            var keys = pairs.Select(static pair => (pair.Leaver.Client.UserId!, pair.Stayer.Client.UserId!, pair.Leaver.Room.Key, pair.AfterMs)).ToList();

            // The latest to leave goes first, so that the kill comes its own number of milliseconds after each departure.
            var clock = Stopwatch.StartNew();
            foreach (var (leaver, _, afterMs) in pairs.OrderByDescending(static pair => pair.AfterMs))
            {
                PumpUntil(clock, LatestMs - afterMs);
                leaver.Client.LeaveRoom(becomeInactive: false);
            }
            PumpUntil(clock, LatestMs);
            server.Kill();
            await server.WaitForExitAsync();
            users.ForEach(user => user.Client.Dispose());
            users.Clear();

            await ServerProcess.StartUnlessRunningAsync(address, DataFolder, TimeSpan.FromMinutes(1));
            foreach (var (leaverId, stayerId, key, afterMs) in keys)
            {
                var (left, stayed) = (await SettledAsync(await ConnectAsync(address, leaverId), key, "1,2"),
                    await SettledAsync(await ConnectAsync(address, stayerId), key, "1,2"));
                asked++;
                if ((left == PledgeOutcome.Bound) != (stayed == PledgeOutcome.Bound))
                    split.Add($"round {round}, killed {afterMs} ms after the leave: the leaver heard {left}, the stayer {stayed}");
            }
            Assert.All(ServerPrograms.Serving(DataFolder), static process => process.Kill());
            foreach (var process in ServerPrograms.Serving(DataFolder))
                await process.WaitForExitAsync();
            users.ForEach(user => user.Client.Dispose());
            users.Clear();
        }
        Assert.True(split.Count == 0, $"{split.Count} of {asked} seatings split: {string.Join("; ", split)}");
    }

    /// <summary>
    /// A pledge from outside any room is refused with a code that says why, where it once went unanswered; the token of
    /// another's seating sent from outside its room leaves that seating as it was.
    /// </summary>
    [Theory]
    [InlineData(Outside.NeverInARoom)]
    [InlineData(Outside.AfterLeaving)]
    [InlineData(Outside.AnotherRoomsToken)]
    public async Task APledgeFromOutsideARoomIsRefusedAndSaysWhy(Outside way)
    {
        await using var host = await ServerHost.StartAsync(new ZuvoServer(DataFolder, TimeProvider.System, 1), "http://127.0.0.1:0");
        var (asha, ben) = (await JoinAsync(host.Address, "asha", "r", 2), await JoinAsync(host.Address, "ben", "r", 2));
        asha.Room.Pledge("1,2", [1, 2]);
        var stranger = await SignInAsync(host.Address, "dan");
        if (way == Outside.AfterLeaving)
        {
            stranger.Send(Frame(MessageKind.Create, "elsewhere", new RoomOptions().Pack()));
            await NextAsync(stranger, MessageKind.Joined);
            stranger.Send(Frame(MessageKind.Leave, false));
        }

        stranger.Send(Frame(MessageKind.Pledge, way == Outside.AnotherRoomsToken ? "1,2" : "mine", new[] { 1, 2 }));
        // What the server answers comes in order: an echo sent after the pledge comes after its refusal.
        stranger.Send(Frame(MessageKind.Echo, "after"));
        var answer = await NextAsync(stranger, MessageKind.Refused, MessageKind.Echo);
        Assert.Equal(MessageKind.Refused, answer.Kind);
        Assert.Equal(
            (MessageKind.Refused, (byte)MessageKind.Pledge, RoomErrors.NotInRoom, RoomErrors.TextOf(RoomErrors.NotInRoom)),
            (answer.Kind, answer.Get<byte>(0), answer.Get<int>(1), answer.Get<string>(2)));
        Assert.True(RoomErrors.VoidsPledge(RoomErrors.NotInRoom));

        ben.Room.Pledge("1,2", [1, 2]);
        await UntilAsync(() => asha.Room.PledgeOf("1,2", [1, 2]) == PledgeOutcome.Bound);
    }

    /// <summary>Reads every line until the clock says so: a stayer answers its roll call as it reads.</summary>
    private void PumpUntil(Stopwatch clock, int ms)
    {
        while (clock.Elapsed.TotalMilliseconds < ms)
            users.ForEach(static user => user.Client.Pump());
    }

    private static async Task SignalAsync(Process server, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{server.Id}"]);
        await kill.WaitForExitAsync();
        Assert.Equal(0, kill.ExitCode);
    }

    private async Task BindAsync(string token, params RoomUser[] seating)
    {
        int[] actors = [.. seating.Select(static each => each.Client.LocalPlayer.ActorNumber)];
        foreach (var member in seating)
            member.Room.Pledge(token, actors);
        await UntilAsync(() => seating.All(member => member.Room.PledgeOf(token, actors) == PledgeOutcome.Bound));
    }

    /// <summary>Asks until the server's word is no longer pending, as a device does.</summary>
    private async Task<PledgeOutcome> SettledAsync(RoomUser user, string roomKey, string token)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(50))
        {
            Assert.True(waited.Elapsed < Patience, $"{user.Client.UserId} heard pending for {Patience}.");
            user.Heard.RemoveAll(line => line.StartsWith(roomKey, StringComparison.Ordinal));
            user.Client.AskPledge(roomKey, token);
            await UntilAsync(() => user.Heard.Any(line => line.StartsWith(roomKey, StringComparison.Ordinal)));
            var outcome = Enum.Parse<PledgeOutcome>(user.Heard.First(line => line.StartsWith(roomKey, StringComparison.Ordinal)).Split(' ')[^1]);
            if (outcome != PledgeOutcome.Pending)
                return outcome;
        }
    }

    private async Task<RoomUser> JoinAsync(Uri address, string userId, string room, int seats)
    {
        var user = await ConnectAsync(address, userId);
        user.Client.JoinOrCreateRoom(room, new() { MaxPlayers = seats });
        await UntilAsync(() => user.Client.InRoom);
        return user;
    }

    /// <summary>Each user's device keeps its key, so that a connection made anew takes the place of one that the server still holds.</summary>
    private async Task<RoomUser> ConnectAsync(Uri address, string userId)
    {
        var user = new RoomUser(new SocketTransport(address), TimeProvider.System, $"{userId}'s device");
        users.Add(user);
        user.Client.UserId = userId;
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady);
        return user;
    }

    private async Task<ILink> SignInAsync(Uri address, string userId)
    {
        var link = new SocketTransport(address).Open(ServiceKind.Rooms);
        links.Add(link);
        link.Send(Frame(MessageKind.Hello, userId, $"{userId}'s key"));
        await NextAsync(link, MessageKind.Welcome);
        return link;
    }

    private static byte[] Frame(MessageKind kind, params object?[] fields) => new Message(kind, fields).Encode();

    /// <summary>The next message of one of those kinds; others are passed over.</summary>
    private static async Task<Message> NextAsync(ILink link, params MessageKind[] kinds)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(1))
        {
            while (link.TryReceive(out var frame))
            {
                if (frame.Length > 0 && Message.Decode(frame) is { } message && kinds.Contains(message.Kind))
                    return message;
            }
            Assert.Equal(DisconnectCause.None, link.ClosedBy);
        }
        throw new TimeoutException($"No {string.Join(" or ", kinds)} came.");
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < Patience, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            users.ForEach(user => user.Client.Pump());
        }
    }
}
