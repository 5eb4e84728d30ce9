namespace Zuvo.Server;

/// <summary>A member's stake, pledged for one seating of its room: a token and the actors who are to pledge it too.</summary>
internal sealed class RoomPledge(string token, int[] actors)
{
    public string Token { get; } = token;

    /// <summary>In rising order, so that the pledges of one seating compare equal however their senders listed it.</summary>
    public int[] Actors { get; } = actors;

    /// <summary>Every actor named pledged it; from then on nothing undoes it.</summary>
    public bool IsBound { get; set; }

    /// <summary>Once bound, the user ids of the seating's members, whose records its end makes final.</summary>
    public string[] BoundUsers { get; set; } = [];

    public bool IsFor(RoomPledge other) => Token == other.Token && Actors.AsSpan().SequenceEqual(other.Actors);

    public bool Names(int actor) => Array.IndexOf(Actors, actor) >= 0;
}
