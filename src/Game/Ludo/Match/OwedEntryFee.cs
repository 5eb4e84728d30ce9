namespace LudoBrixoPelgo;

/// <summary>
/// An online entry fee taken for a match that, as far as this device knows, nobody has played for yet: the room and the
/// match's id are what the room's server keeps its decision by, under the player's id.
/// </summary>
public sealed class OwedEntryFee
{
    public string Room = "", Token = "", Player = "";
    public int Amount;

    public bool IsFor(OwedEntryFee other) => IsFor(other.Room, other.Token);

    public bool IsFor(string room, string token) => Room == room && Token == token;
}
