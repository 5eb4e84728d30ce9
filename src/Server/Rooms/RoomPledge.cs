namespace Zuvo.Server;

/// <summary>A member's stake, pledged for one seating of its room: a token and the actors who are to pledge it too.</summary>
internal sealed class RoomPledge(string token, int[] actors)
{
    public string Token { get; } = token;

    /// <summary>In rising order, so that the pledges of one seating compare equal however their senders listed it.</summary>
    public int[] Actors { get; } = actors;

    /// <summary>Once every actor named pledged it, the seating that its members share; from then on nothing undoes it.</summary>
    public BoundSeating? Bound { get; set; }

    public bool IsBound => Bound is not null;

    public bool IsFor(RoomPledge other) => Token == other.Token && Actors.AsSpan().SequenceEqual(other.Actors);

    public bool Names(int actor) => Array.IndexOf(Actors, actor) >= 0;
}

/// <summary>
/// A seating whose pledges all bound, one for all its members. A member's departure wins its stake for those who stay,
/// and only for them: a member stays when its line answers a roll call sent after the departure, which a line that went
/// at the same moment never does. Until one answers, or every member asked has gone too, the departure is undecided.
/// </summary>
internal sealed class BoundSeating(HostedRoom room, string token, int[] actors, string[] users)
{
    public HostedRoom Room { get; } = room;
    public string Token { get; } = token;
    public int[] Actors { get; } = actors;

    /// <summary>The user ids of the seating's members, whose records its end makes final.</summary>
    public string[] Users { get; } = users;

    /// <summary>A departure has made its records final: played for, or lost with every member's line.</summary>
    public bool IsDecided { get; set; }

    /// <summary>While a departure is undecided: the sessions asked, each with the nonce that only its live line sends back.</summary>
    public Dictionary<PlayerSession, string> Asked { get; } = [];

    /// <summary>Whether the book keeps anything of it: members without a user id are nobody whose stakes are kept.</summary>
    public bool IsBooked => Array.Exists(Users, static userId => userId.Length > 0);
}
