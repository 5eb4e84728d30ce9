/*
 * Runs the Ludo app's room settings, filter and messages through real clients against a server
 * that each test starts on a loopback port. The room tests connect users with ConnectAsync, issue
 * a client call, then wait in UntilAsync for its effect. That wait is also what pumps the clients,
 * and it pumps only those in the shared users list, so a user has to be listed before anything is
 * awaited. The invitation test needs no room client and fetches the page over HTTP.
 */
using System.Diagnostics;
using LudoBrixoPelgo;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>The Ludo app over real sockets: a friends' room found by its bare code, a stranger's by the lobby's filter, and the invitation's page.</summary>
public sealed class LudoRoomSocketTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    private readonly List<RoomUser> users = [];

    public void Dispose()
    {
        users.ForEach(user => user.Client.Dispose());
        folder.Dispose();
    }

    [Fact]
    public async Task AFriendJoinsTheHostsRoomByItsCodeAfterAWrongOneAndHearsTheStart()
    {
        await using var host = await StartAsync();
        var (owner, friend) = (await ConnectAsync(host), await ConnectAsync(host));
        owner.Client.CreateRoom("4821", LobbyRooms.Friends(isSpeed: true, stake: 0));
        await UntilAsync(() => owner.Client.InRoom);

        // The wrong code begins with the right one, so a lookup by prefix would wrongly let the
        // friend in.
        friend.Client.JoinRoom("48210");
        await UntilAsync(() => friend.Heard.Contains($"join {RoomErrors.NoSuchRoom}"));
        friend.Client.JoinRoom("4821");
        // Both sides are awaited because each client learns of the join from its own pump, and the
        // event below goes only to others already in the room.
        await UntilAsync(() => friend.Client.InRoom && owner.Client.CurrentRoom!.PlayerCount == 2);
        Assert.Equal(LobbyRooms.SpeedRules, friend.Room.Properties.Get(LobbyRooms.RulesKey, ""));

        var start = new LudoMessage.StartWithFriends(2, 1, "77");
        owner.Client.RaiseEvent(1, start.Text, Receivers.Others);
        await UntilAsync(() => friend.Events.Count > 0);
        Assert.Equal(start, LudoMessage.Parse((string)friend.Events[0].Content!));
    }

    [Fact]
    public async Task AStrangerFindsAWaitingRoomOfTheSameRulesAndSeatsButNeverTheirOwn()
    {
        await using var host = await StartAsync();
        var (waiting, stranger) = (await ConnectAsync(host), await ConnectAsync(host));
        waiting.Client.CreateRoom("room", Listed(id: 1_234_567_890, seats: 4));
        await UntilAsync(() => waiting.Client.InRoom);

        // Seats match here, so only the C0 clause, given the creator's own id, keeps the room out.
        stranger.Client.JoinRandomRoom(LobbyRooms.OnlineLobby, Filter(own: 1_234_567_890, seats: 4), 4);
        await UntilAsync(() => stranger.Heard.Contains($"random {RoomErrors.NoMatch}"));
        // Now the id differs but 2 seats are asked of a room listed with 4, so C2 alone rules it
        // out.
        stranger.Client.JoinRandomRoom(LobbyRooms.OnlineLobby, Filter(own: 2_000_000_001, seats: 2), 2);
        // Heard still holds the first refusal, so a plain Contains would pass before the second
        // answer came.
        await UntilAsync(() => stranger.Heard.Count(heard => heard == $"random {RoomErrors.NoMatch}") == 2);
        stranger.Client.JoinRandomRoom(LobbyRooms.OnlineLobby, Filter(own: 2_000_000_001, seats: 4), 4);
        await UntilAsync(() => stranger.Client.InRoom);
        Assert.Equal("room", stranger.Room.Name);
    }

    [Fact]
    public async Task TheInvitationsAddressIsAPageOfOurServerThatGivesTheCode()
    {
        await using var host = await StartAsync();
        using var transport = new SocketHttpTransport();
        string address = new WebClient(host.Address, transport).Url(CCreateMenuPage.InvitePath);

        var page = await transport.Send(WebRequest.Get(address + "4821"));
        Assert.Equal(200, page.Status);
        Assert.Contains("<h2>4821</h2>", page.Text);
        Assert.Contains("no room code", (await transport.Send(WebRequest.Get(address + "<b>"))).Text);
    }

    /// <summary>A room as the lobby's search makes it, for the creator's id and seats.</summary>
    private static RoomOptions Listed(long id, int seats) => new()
    {
        Lobby = LobbyRooms.OnlineLobby,
        Properties = new() { ["C0"] = id, ["C1"] = "CL", ["C2"] = seats },
        LobbyKeys = ["C0", "C1", "C2"],
    };

    private static string Filter(long own, int seats) =>
        $"C0 != {LobbyRooms.AnonymousId}  AND C0 !=  {own} AND C1 = \"CL\" AND C2 = {seats}";

    /// <summary>
    /// Port 0 lets the system pick a free port, so clients must take the address from the returned
    /// host.
    /// </summary>
    private Task<ServerHost> StartAsync() =>
        ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1), "http://127.0.0.1:0");

    private async Task<RoomUser> ConnectAsync(ServerHost host)
    {
        var user = new RoomUser(new SocketTransport(host.Address), TimeProvider.System);
        // Listed before Connect, since UntilAsync pumps only listed users; the count then includes
        // this one, so ids run ludo-1, ludo-2.
        users.Add(user);
        user.Client.UserId = $"ludo-{users.Count}";
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady);
        return user;
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            // Checked only while the condition is unmet; on timeout the message shows what each
            // user heard.
            Assert.True(waited.Elapsed < Patience, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            users.ForEach(user => user.Client.Pump());
        }
    }
}
