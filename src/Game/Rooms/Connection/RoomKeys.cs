namespace Tavrine.LumbraHelper;

/// <summary>The custom properties of a hub room.</summary>
public static class RoomKeys
{
    // What filters test; all are longs.
    public const string BattleState = "C0";
    public const string Game = "C1";
    public const string Level = "C2";
    public const string Cash = "C3";
    public const string Team = "C4";
    public const string WantedTeam = "C5";

    /// <summary>The match's seats, a byte. The room's own limit changes with bots and spectators.</summary>
    public const string SeatCount = "playerCount";

    /// <summary>The creator's <see cref="ZuvoGamesTavrine.GameType"/> in a friends' room.</summary>
    public const string Mode = "Mode";

    /// <summary>1 from game over until a rematch.</summary>
    public const string MatchEnded = "ME";
    public const string MasterEquipment = "pc1";
    public const string OpponentEquipment = "pc2";

    // The summary that the list of live matches shows. The guest's values are all the text Waiting until one joins.
    public const string HostName = "m";
    public const string GuestName = "o";
    public const string HostState = "a";
    public const string GuestState = "b";
    public const string ShownGame = "g";
    public const string Stake = "p";
    public const string HostLevel = "c";
    public const string GuestLevel = "d";
    public const string HostUserId = "i";
    public const string GuestUserId = "j";
    public const string Waiting = "wfo";

    /// <summary>
    /// The creator's <see cref="ZuvoGamesTavrine.GameType"/>, an int, on every room of the lobby: with the stake, what a
    /// random join must match, so that a quick match never seats a state battle's or a jackpot's player.
    /// </summary>
    public const string Kind = "k";
}
