namespace Zuvo.Server;

/// <summary>Everything the server does, with no sockets: a host or a test carries messages to it and calls Tick.</summary>
public sealed class ZuvoServer : IAsyncDisposable, IDisposable
{
    /// <param name="pledgeLimits">What the book of pledges may keep; <see cref="PledgeLimits.Default"/> unless a test asks.</param>
    public ZuvoServer(string dataFolder, TimeProvider clock, int seed, PledgeLimits? pledgeLimits = null)
    {
        Directory.CreateDirectory(dataFolder);
        DataFolder = dataFolder;
        Clock = clock;
        Seed = seed;
        Database = new Database(Path.Join(dataFolder, Database.FileName));
        Pledges = new StoredPledges(Database);
        Rooms = new RoomService(clock, Pledges, pledgeLimits);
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

    /// <summary>
    /// Ends every session, then waits, without holding a thread, for the book of pledges to be written (within its
    /// patience for a held database) before the database closes. <see cref="Pledges"/> then counts what was not written.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Rooms.EndAll();
        Chat.EndAll();
        await Pledges.DisposeAsync().ConfigureAwait(false);
        await Database.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>As <see cref="DisposeAsync"/>, for a caller with no thread of its own to give back, as a test's lab on its manual clock.</summary>
    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
