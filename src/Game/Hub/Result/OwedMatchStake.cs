namespace ZuvoGamesTavrine;

/// <summary>
/// A stake taken that no match is known to be played for yet. One whose seats pledged it names the room and the seating
/// (<see cref="Token"/>) under which the room's server decides, once for all its seats, whether the match is played for it
/// or it comes back; one taken against bots names neither, since no other device shares it.
/// </summary>
public sealed class OwedMatchStake
{
    public int Amount;
    public string Room = "";
    public string Token = "";

    /// <summary>The server decides what becomes of it.</summary>
    public bool IsPledged => Token != "";

    public bool Is(string room, string token) => Room == room && Token == token;
}
