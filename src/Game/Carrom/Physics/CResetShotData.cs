namespace Carrom;

/// <summary>A snapshot of the board, by disc id, in the form in which it travels between devices.</summary>
public sealed record CResetShotData(Vector3[] Positions, bool[] IsPocketed)
{
    /// <summary>Far enough out to admit a striker that is sliding off the board between turns.</summary>
    private const float Reach = 50;

    /// <summary>Whether one from another device can be laid on the board.</summary>
    public bool IsSound => IsPocketed.Length == Board.DiscCount && ArePlaces(Positions, Board.DiscCount);

    public static bool ArePlaces(Vector3[] places, int count) => places.Length == count && Array.TrueForAll(places, IsPlace);

    /// <summary>False also for what is not a number.</summary>
    public static bool IsPlace(Vector3 place) => place.Length() < Reach;
}
