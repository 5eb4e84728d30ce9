namespace Zuvo.Server;

/// <summary>Everything the server does, with no sockets: a host or a test carries messages to it and calls Tick.</summary>
public sealed class ZuvoServer : IDisposable
{
    public ZuvoServer(string dataFolder, TimeProvider clock, int seed)
    {
        Directory.CreateDirectory(dataFolder);
        DataFolder = dataFolder;
        Clock = clock;
        Seed = seed;
        Rooms = new RoomService(clock);
        Chat = new ChatService(clock);
    }

    public string DataFolder { get; }
    public TimeProvider Clock { get; }
    public int Seed { get; }
    public RoomService Rooms { get; }
    public ChatService Chat { get; }

    /// <summary>Does the work that time alone brings on. Call it a few times a second.</summary>
    public void Tick()
    {
        Rooms.Tick();
        Chat.Tick();
    }

    public void Dispose()
    {
        Rooms.EndAll();
        Chat.EndAll();
    }
}
