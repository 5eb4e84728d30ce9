namespace Zuvo.Server;

/// <summary>The budgets of the HTTP side, chosen far beyond what a real player meets. The room side's are in Limits.</summary>
public static class ServerLimits
{
    /// <summary>
    /// More matches than a whole day of play holds, so that one player cannot fill the results table; the same holds for
    /// the scores of one event game.
    /// </summary>
    public const int ResultsPerDay = 300;

    /// <summary>
    /// Shorter than any match of the three games takes from one result to the next (a Carrom board cleared, a Ludo race
    /// run, a target chased, with the menus between), so that a real win always counts; one at a time, a day holds far
    /// fewer wins than an invented stream of them.
    /// </summary>
    public static readonly TimeSpan ShortestMatch = TimeSpan.FromSeconds(30);

    /// <summary>A player opens one session a match; older ones than this many are forgotten, used or not.</summary>
    public const int SessionsKeptPerPlayer = 20;

    /// <summary>
    /// A session opens each match of the hub's games and of an event game, and each result needs one: a household's
    /// players open a few dozen an hour, and beyond a session a second one address is filling the results.
    /// </summary>
    public const int SessionsPerAddressPerHour = 3_600;

    /// <summary>A household makes a few players; beyond this many in an hour, one address is filling the table.</summary>
    public const int NewProfilesPerAddressPerHour = 30;

    /// <summary>
    /// A device keeps one push token, which a new one replaces; a household's devices send a few new ones an hour, not
    /// this many.
    /// </summary>
    public const int NewPushTokensPerAddressPerHour = 30;

    /// <summary>A player signs in on a few devices; the tokens of older ones than this many are forgotten.</summary>
    public const int PushTokensKeptPerPlayer = 4;

    /// <summary>A host sets up a few tournaments for friends, not this many in an hour from one machine or network.</summary>
    public const int NewTournamentsPerAddressPerHour = 30;

    /// <summary>More tournaments than one host's friends can play in a day.</summary>
    public const int TournamentsPerHostPerDay = 20;

    /// <summary>
    /// The app asks for a partner key as it starts and as a player earns an event; a household's devices ask for a few an
    /// hour, not this many.
    /// </summary>
    public const int NewPartnerKeysPerAddressPerHour = 120;

    /// <summary>A player spends an event's key as soon as it is issued; the keys older than this many are forgotten.</summary>
    public const int PartnerKeysKeptPerPlayer = 16;

    /// <summary>
    /// The app sends an encrypted credit only to retry one that a key could not pay, a few a day for each player: a
    /// household's devices send nowhere near this many in an hour.
    /// </summary>
    public const int PartnerCreditsPerAddressPerHour = 600;

    /// <summary>The most coins or gems a wallet holds: what the app's integers hold, and far beyond any real player's.</summary>
    public const long MaxBalance = int.MaxValue;

    /// <summary>How far an encrypted credit's timestamp may lie from the server's time.</summary>
    public static readonly TimeSpan TimestampTolerance = TimeSpan.FromMinutes(10);
}
