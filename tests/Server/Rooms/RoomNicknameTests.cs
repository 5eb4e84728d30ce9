/*
 * Runs a server on loopback and joins two clients to one room through SocketTransport, then
 * compares the nickname one sends with what the other sees. xUnit awaits InitializeAsync before
 * each case and DisposeAsync after it, so every case gets its own folder, server and users.
 * Nothing arrives on its own: UntilAsync must keep pumping all clients in the shared list until a
 * condition holds.
 */
using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests;

/// <summary>A nickname reaches the other members' screens as every name does, over real sockets.</summary>
public sealed class RoomNicknameTests : IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    private readonly List<RoomUser> users = [];
    private ServerHost host = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port, so clients must take theirs from host.Address.
    /// </summary>
    public async Task InitializeAsync() =>
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1), "http://127.0.0.1:0");

    public async Task DisposeAsync()
    {
        users.ForEach(user => user.Client.Dispose());
        await host.DisposeAsync();
        folder.Dispose();
    }

    /// <summary>
    /// Pairs what is sent with what is shown: names of only invisible characters or bare marks
    /// become the guest name for "ravi", excess marks are cut, angle brackets and the direction
    /// override go, and an empty name stays empty.
    /// </summary>
    public static TheoryData<string, string> Nicknames => new()
    {
        { "\u3164\u3164", GuestNames.Hub("ravi") },
        { "\u200B\u200D", GuestNames.Hub("ravi") },
        { "\u0301\u0302\u0303", GuestNames.Hub("ravi") },
        { "a" + new string('\u0301', 40), "a" + new string('\u0301', PlayerNames.MostMarksOnALetter) },
        { "<b>Ravi</b>\u202E", "bRavi/b" },
        { "रवि", "रवि" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Nicknames))]
    public async Task ANicknameThatWouldShowAsNothingReachesTheOthersAsTheGuestName(string sent, string shown)
    {
        var asha = await JoinAsync("asha");
        var ravi = await JoinAsync("ravi");
        ravi.Client.NickName = sent;
        // The property is the signal to wait for, as an empty nickname could not be told from one
        // not yet arrived.
        ravi.Client.SetPlayerProperties(new() { ["ready"] = 1L });
        await UntilAsync(() => asha.Client.CurrentRoom?.Players.Any(player => player.Properties.ContainsKey("ready")) == true);

        Assert.Equal(shown, asha.Client.CurrentRoom!.Players.Single(player => player.Properties.ContainsKey("ready")).NickName);
    }

    private async Task<RoomUser> JoinAsync(string userId)
    {
        var user = new RoomUser(new SocketTransport(host.Address), TimeProvider.System);
        users.Add(user);
        user.Client.UserId = userId;
        user.Client.Connect();
        await UntilAsync(() => user.Client.IsConnectedAndReady);
        user.Client.JoinOrCreateRoom("r", new());
        await UntilAsync(() => user.Client.InRoom);
        return user;
    }

    private async Task UntilAsync(Func<bool> condition)
    {
        // The condition is tested before each pump, and a timeout reports what every user heard.
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < Patience, string.Join(" | ", users.Select(user => string.Join(", ", user.Heard))));
            users.ForEach(user => user.Client.Pump());
        }
    }
}
