using System.Diagnostics;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Dev;

// The room service's budgets under the loads that once broke them: clients asking for lists among thousands of rooms
// beside another client's echo, and connections that come back under new keys to make more rooms.
internal static partial class ServerBench
{
    private const int ListedRooms = 8_000;
    private const int Listers = 16;
    private const int RoomsPerFiller = 8;
    private const string ListLobby = "bench";

    /// <summary>Room properties that a lobby shows, as a real lobby's rooms carry them.</summary>
    private static readonly string[] ShownKeys = ["C0", "C1", "bidamount", "gamemode"];

    private static async Task RoomBudgetsAsync()
    {
        Print("echo_p99_ms.lists", await EchoBesideListsAsync());
        Console.WriteLine($"rooms_peak_mb {await FloodUnderNewKeysAsync():0}");
    }

    /// <summary>
    /// A server inside this process, so that its rooms can be made without sockets and without the budget of one address:
    /// the lists and the echo then go over loopback sockets. Each lister asks as often as its rate allows, in turn for a
    /// filter that a quarter of the rooms pass and for one that none does, which looks through them all.
    /// </summary>
    private static async Task<List<double>> EchoBesideListsAsync()
    {
        using var folder = new TemporaryFolder();
        await using var host = await ServerHost.StartAsync(new ZuvoServer(folder.Path, TimeProvider.System, 1), "http://127.0.0.1:0");
        FillLobby(host.Server.Rooms);

        using var listers = new Crowd(host.Address, Listers);
        using var timer = new Crowd(host.Address, 1);
        byte[][] requests =
        [
            new Message(MessageKind.RoomList, [ListLobby, "C0 = 3"]).Encode(),
            new Message(MessageKind.RoomList, [ListLobby, "gamemode = \"none\""]).Encode(),
        ];
        double cost = 1 + (double)ListedRooms / Limits.RoomsPerListedMessage;
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var asking = SendPacedAsync(listers, asked => requests[asked % requests.Length], cost, until);
        var echoes = await EchoesUntilAsync(timer.Links[0], until);
        await asking;
        if (listers.Links.Any(link => link.ClosedBy != DisconnectCause.None))
            Console.Error.WriteLine("A lister was dropped: the bench no longer asks only what the server allows.");
        return echoes;
    }

    /// <summary>Lingering rooms of the bench's lobby, made by clients inside the process, each with a few shown properties.</summary>
    private static void FillLobby(RoomService rooms)
    {
        for (int made = 0; made < ListedRooms; made += RoomsPerFiller)
        {
            var (filler, _) = InProcessPeer.SignIn(rooms, "");
            for (int room = made; room < made + RoomsPerFiller; room++)
            {
                var options = new RoomOptions
                {
                    Lobby = ListLobby,
                    EmptyRoomTtl = Limits.TimeToLiveMs,
                    LobbyKeys = ShownKeys,
                    Properties = new PropertyTable { ["C0"] = (long)(room % 4), ["C1"] = "IN", ["bidamount"] = 100L, ["gamemode"] = "SPEED" },
                };
                rooms.Receive(filler, new Message(MessageKind.Create, [$"listed-{room}", options.Pack()]).Encode());
                rooms.Receive(filler, new Message(MessageKind.Leave, [false]).Encode());
            }
        }
        if (rooms.RoomCount < ListedRooms)
            throw new InvalidOperationException($"Only {rooms.RoomCount} rooms were made for the lists.");
    }

    /// <summary>
    /// A server process of its own. Each connection makes full rooms, fills their caches and leaves them to linger with its
    /// seat held, and when it may make no more it comes back under a new key, until the server refuses it a room outright.
    /// </summary>
    private static async Task<double> FloodUnderNewKeysAsync()
    {
        using var folder = new TemporaryFolder();
        using var server = await StartAsync(folder.Path);
        var lingering = new RoomOptions
        {
            EmptyRoomTtl = Limits.TimeToLiveMs,
            PlayerTtl = Limits.TimeToLiveMs,
            Properties = new PropertyTable { ["padding"] = new string('x', PropertyPadding) },
        };
        var floods = Enumerable.Range(0, Flooders).Select(index => Task.Run(async () =>
        {
            for (int client = 0; ; client++)
            {
                using var crowd = new Crowd(server.Address, 1);
                for (int made = 0; made < Limits.RoomsPerClient; made++)
                {
                    var answer = await FullRoomAsync(crowd.Links[0], $"keys-{index}-{client}-{made}", lingering, holdSeat: true);
                    if (answer.Kind == MessageKind.Refused && answer.Get<int>(1) != RoomErrors.TooManyRooms)
                        return;
                    if (answer.Kind == MessageKind.Refused)
                        break;
                }
            }
        })).ToArray();
        return await PeakMemoryAsync(server, floods);
    }

    /// <summary>
    /// Creates a room, fills its cache and leaves it to linger, at the pace that the sender's rate allows for the cache.
    /// Returns the answer to the creation: Joined, or the refusal, after which nothing else is sent.
    /// </summary>
    /// <param name="holdSeat">Leaves as one who may come back, so that the seat holds the cached events.</param>
    private static async Task<Message> FullRoomAsync(ILink link, string name, RoomOptions options, bool holdSeat)
    {
        link.Send(new Message(MessageKind.Create, [name, options.Pack()]).Encode());
        var answer = await Crowd.NextAsync(link, MessageKind.Joined, MessageKind.Refused);
        if (answer.Kind == MessageKind.Refused)
            return answer;
        var cached = new Message(MessageKind.Event,
            [(byte)1, new string('y', CachedEventPadding), (byte)Receivers.Others, true]).Encode();
        for (int bytes = 0; bytes < Limits.CachedEventBytes; bytes += cached.Length)
            link.Send(cached);
        link.Send(new Message(MessageKind.Leave, [holdSeat]).Encode());
        await Task.Delay(Limits.CachedEventBytes / Limits.BytesPerMessage * 1000 / Limits.MessagesPerSecond);
        return answer;
    }

    /// <summary>The server's peak memory until the floods are over, and a moment after.</summary>
    private static async Task<double> PeakMemoryAsync(ServerProcess server, Task[] floods)
    {
        var peak = server.MemoryMb();
        while (!floods.All(flood => flood.IsCompleted))
        {
            peak = Math.Max(peak, server.MemoryMb());
            await Task.Delay(20);
        }
        await Task.WhenAll(floods);
        await Task.Delay(500);
        return Math.Max(peak, server.MemoryMb());
    }

    /// <summary>
    /// Every member of the crowd sends the frame that its count of frames sent picks, as often as nine tenths of its rate
    /// allows at the cost given, until the time given; what comes back is read and dropped.
    /// </summary>
    private static Task SendPacedAsync(Crowd senders, Func<int, byte[]> frame, double cost, long until) => Task.Run(async () =>
    {
        var allowance = Limits.MessageBurst / 2.0;
        int sent = 0;
        for (long last = Stopwatch.GetTimestamp(); Stopwatch.GetTimestamp() < until; await Task.Delay(1))
        {
            allowance += Stopwatch.GetElapsedTime(last).TotalSeconds * Limits.MessagesPerSecond * 0.9;
            last = Stopwatch.GetTimestamp();
            for (; allowance > cost; allowance -= cost, sent++)
                Array.ForEach(senders.Links, link => link.Send(frame(sent)));
            foreach (var link in senders.Links)
            {
                while (link.TryReceive(out _))
                {
                }
            }
        }
    });

    /// <summary>Times one client's echoes, one at a time, until the time given.</summary>
    private static async Task<List<double>> EchoesUntilAsync(ILink echo, long until)
    {
        var echoes = new List<double>();
        while (Stopwatch.GetTimestamp() < until)
        {
            var sent = Stopwatch.GetTimestamp();
            echo.Send(new Message(MessageKind.Echo, [sent]).Encode());
            await Crowd.NextAsync(echo, MessageKind.Echo);
            echoes.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            await Task.Delay(EchoEveryMs);
        }
        return echoes;
    }
}
