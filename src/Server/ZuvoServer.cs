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
        Database = new Database(Path.Join(dataFolder, Database.FileName));
        Pledges = new StoredPledges(Database);
        Rooms = new RoomService(clock, Pledges);
        Chat = new ChatService(clock);
        Documents = new ConfigDocuments(Path.Join(dataFolder, "config"));
        Api = ApiEndpoints.Build(Database, clock, Documents, seed, Rooms);
    }

    public string DataFolder { get; }
    public TimeProvider Clock { get; }
    public int Seed { get; }
    public RoomService Rooms { get; }
    public ChatService Chat { get; }
    public Database Database { get; }

    /// <summary>Where the room service's book of pledges is written, off the rooms' lock.</summary>
    public StoredPledges Pledges { get; }
    public ConfigDocuments Documents { get; }
    public ApiRouter Api { get; }

    /// <summary>The bound of the connections that a host of this server holds.</summary>
    public ConnectionGate Connections { get; } = new();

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
        Pledges.Dispose();
        Database.Dispose();
    }
}
