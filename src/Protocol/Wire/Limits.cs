namespace Zuvo.Protocol;

/// <summary>The bounds that keep one connection from costing the others anything.</summary>
public static class Limits
{
    /// <summary>The largest message is a recorded carrom shot, which stays well below this even for a long break.</summary>
    public const int FrameBytes = 1 << 20;

    /// <summary>What may wait to be sent or handled on one connection before it counts as too slow.</summary>
    public const int QueuedBytes = 8 * FrameBytes;

    /// <summary>Aiming in carrom sends two messages a frame.</summary>
    public const int MessagesPerSecond = 250;
    public const int MessageBurst = 1000;

    /// <summary>A large message counts as one more message for each this many bytes.</summary>
    public const int BytesPerMessage = 8 << 10;

    /// <summary>
    /// The most texts, lists, tables and their entries that one frame may hold: what takes memory of its own to decode.
    /// A carrom shot holds a few dozen, and the longest list of friends a thousand.
    /// </summary>
    public const int FrameValues = 4096;

    /// <summary>...and a frame counts as one more message for each this many of them, as a large one does for its bytes.</summary>
    public const int ValuesPerMessage = 16;

    public const int NameLength = 128;
    public const int FilterLength = 1024;
    public const int PropertyBytes = 32 << 10;

    /// <summary>
    /// The values of a room's or a member's properties, counted as a frame's are. A newcomer's snapshot holds the room's
    /// and every member's, and each costs the server its encoding whenever someone joins.
    /// </summary>
    public const int PropertyValues = 512;
    public const int CachedEventBytes = 256 << 10;
    public const int ChatTextLength = 4096;
    public const int Friends = 1024;
    public const int Members = 16;
    public const int ListedRooms = 100;
    public const int Rooms = 10_000;
    public const int Connections = 10_000;

    /// <summary>A household's windows, or a LAN behind one router; the rooms bench raises it for its thousands.</summary>
    public const int ConnectionsPerAddress = 64;

    /// <summary>Rooms that one client has created and that still exist, empty ones waiting to expire among them.</summary>
    public const int RoomsPerClient = 8;

    /// <summary>
    /// Rooms that clients of one address group have created and that still exist: a household of windows each keeping a
    /// few. A client that comes back under a new key starts a new count of its own, but not of its address's.
    /// </summary>
    public const int RoomsPerAddress = 256;

    /// <summary>What all rooms may hold together: their properties, their members' properties and their cached events.</summary>
    public const long StoredBytes = 256L << 20;

    /// <summary>The share of that which the rooms and members of one address group may hold, so that no one machine fills it.</summary>
    public const long StoredBytesPerAddress = StoredBytes / 4;

    /// <summary>
    /// Records that the server's book of pledges keeps for one user until its device says it has heard them, or until
    /// nobody has asked after them for more than a year. A device
    /// settles each within moments of its match's end, so it owes a few at most; this many would take years of matches
    /// of a device that never settles one.
    /// </summary>
    public const int PledgesPerUser = 1024;

    /// <summary>
    /// The same for the users of one address group together: a household's or a LAN's windows, as many as
    /// <see cref="ConnectionsPerAddress"/>, each owing a hundred at once, which none ever does. A flood of new ids fills
    /// it within seconds and is refused from then on, a few megabytes of disk and memory later, until its records age out.
    /// </summary>
    public const int PledgesPerAddress = 8192;

    /// <summary>
    /// The same for every address together, which keeps the book small enough to be answered from memory. A full book
    /// makes room for a group that holds less than the others at the cost of the group that holds the most.
    /// </summary>
    public const int Pledges = 256 << 10;

    /// <summary>What one list of rooms may hold, whatever the rooms' properties: a list is one frame and stays well inside it.</summary>
    public const int ListBytes = 128 << 10;

    /// <summary>A list costs its sender one more message for each this many rooms that it looks through.</summary>
    public const int RoomsPerListedMessage = 256;
    public const int TimeToLiveMs = 300_000;

    /// <summary>A connection that has been quiet this long is asked for a sign of life...</summary>
    public static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(2);

    /// <summary>...and dropped when none has come after this much longer.</summary>
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(7);

    public static string CheckName(string name) =>
        name.Length <= NameLength ? name : throw new ProtocolException("A name is too long.");
}
