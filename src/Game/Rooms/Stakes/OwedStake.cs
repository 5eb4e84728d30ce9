namespace ZuvoGamesTavrine;

/// <summary>
/// A stake taken from this player, from its take until its match hands back with a result or a refund, or until the
/// room's server settles it. One whose seats pledged it names the room's key and the seating (<see cref="Token"/>) under
/// which the server decides, once for all its seats, whether the match is played for it; one played against bots names
/// neither, since no other device shares it.
/// </summary>
public sealed class OwedStake
{
    public int Amount;

    /// <summary>The unique key of the room that the seats pledged in, which no later room of the same name repeats.</summary>
    public string Room = "";

    public string Token = "";

    /// <summary>
    /// The user id that pledged it: the server answers for a pledge only to the id that made it. Empty in a record saved
    /// without one, which is asked under whichever id the connection has.
    /// </summary>
    public string Player = "";

    /// <summary>
    /// Every seat's pledge bound: the stake is in play and no longer counted as the player's, but the record stays until
    /// the match hands back, so that a device started again after a lost server still asks and has it back.
    /// </summary>
    public bool Bound;

    /// <summary>
    /// An unheard settlement: settled in this device's save, and no longer owed, the record stays only until the server
    /// says that it has heard so, and then forgets the pledge too. False in every record saved before such were kept. The
    /// field keeps the name under which stored records hold it.
    /// </summary>
    public bool Settled;

    /// <summary>The server decides what becomes of it.</summary>
    public bool IsPledged => Token != "";

    public bool Is(string room, string token) => Room == room && Token == token;

    public bool IsFor(OwedStake other) => Is(other.Room, other.Token);

    /// <summary>The server answers for this record to a connection under that id.</summary>
    public bool IsAskedBy(string userId) => IsPledged && userId != "" && (Player == "" || Player == userId);
}
