using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A connection to the room service.</summary>
internal sealed class PlayerSession(IPeer peer, TimeSpan now) : Session(peer, now)
{
    /// <summary>Known only to the client and never passed on, so nobody else can take its seat by rejoining.</summary>
    public string Key { get; set; } = "";

    public string NickName { get; set; } = "";
    public PropertyTable Properties { get; } = [];

    /// <summary>The size of <see cref="Properties"/>, which counts against what all rooms may hold.</summary>
    public int PropertyBytes { get; set; }
    public Seat? Seat { get; set; }
}
