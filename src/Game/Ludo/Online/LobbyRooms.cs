using Zuvo.Protocol;

namespace LudoBrixoPelgo;

/// <summary>The names, options and filters of the rooms that the scene's own menus use.</summary>
public static class LobbyRooms
{
    public const string OnlineLobby = "myLobby";
    public const string TournamentLobby = "myLobbytour";
    public const string FriendsPrefix = "XV";
    public const string PlayerIdKey = "PlayerID";
    public const string PreviousIdKey = "PreviousUserId";
    public const string BidKey = "bidamount";
    public const string RulesKey = "gamemode";

    /// <summary>A member's property: the match whose stake it has put in.</summary>
    public const string PaidKey = "paid";

    /// <summary>The coins that each seat of an online room puts in, among the keys that the lobby's filter sees.</summary>
    public const string StakeKey = "C3";
    public const string SpeedRules = "SPEED";
    public const long AnonymousId = 44448888;
    public const int SeatHoldMilliseconds = 10000;

    private const int DefaultEntryFee = 9;

    /// <summary>Player ids are numbers of ten digits, which the nicknames show masked.</summary>
    private const long LeastPlayerId = 1_000_000_000, PlayerIdSpan = 9_000_000_000;
    private const int HexDigitsOfId = 12;
    private const int UnmaskedEnds = 3;

    /// <summary>The stored ids go into a filter, so only a number is ever taken from them.</summary>
    public static long OwnId => StoredId(PlayerIdKey);

    private static int EntryFee => GameSettings.tournamentData?.BaseValue ?? DefaultEntryFee;
    private static string TickDigits => Time.UtcNow.Ticks.ToString()[^7..];

    /// <summary>
    /// Gives the player a lasting number of their own, made from the account's id, where none is stored. Without one every
    /// player would share the stand-in id, and the filters, which skip the player's own rooms, would skip everybody's.
    /// </summary>
    public static void EnsureOwnId(string accountId)
    {
        if (Prefs.Has(PlayerIdKey) || accountId.Length == 0)
            return;

        string hex = string.Concat(accountId.Where(Uri.IsHexDigit).Take(HexDigitsOfId)).PadLeft(1, '0');
        long number = long.Parse(hex, System.Globalization.NumberStyles.HexNumber);
        Prefs.SetString(PlayerIdKey, (LeastPlayerId + number % PlayerIdSpan).ToString());
    }

    public static string MaskedName(string id) =>
        string.Concat(id.Select((letter, index) => index < UnmaskedEnds || index >= id.Length - UnmaskedEnds ? letter : '*'));

    public static string NewName() => CShephertzDataManager.DeviceTail + TickDigits;

    public static string NewMatchId() => Rng.Range(0, 99999) + TickDigits;

    /// <summary>
    /// Skips the player's own rooms and those of the last opponent, and any room of another stake: every seat of a match
    /// puts in the same, so what the table pays is what its seats put in.
    /// </summary>
    public static string OnlineFilter(bool isSpeed, int stake) =>
        $"C0 != {StoredId(PreviousIdKey)}  AND C0 !=  {OwnId} AND C1 = \"{Rules(isSpeed)}\" AND C2 = {GameSettings.m_NoOfPlayer}"
        + $" AND {StakeKey} = {stake}";

    public static string TournamentFilter(bool isSpeed) =>
        $"C0 = {EntryFee} AND C1 = \"T{Rules(isSpeed)}\" AND C2 = {GameSettings.m_NoOfPlayer}";

    public static RoomOptions Online(bool isSpeed, int stake)
    {
        var options = Listed(OnlineLobby, OwnId, Rules(isSpeed)) with { PlayerTtl = 2 * SeatHoldMilliseconds };
        options.Properties[StakeKey] = stake;
        return options with { LobbyKeys = [.. options.LobbyKeys, StakeKey] };
    }

    public static RoomOptions Tournament(bool isSpeed) => Listed(TournamentLobby, EntryFee, "T" + Rules(isSpeed));

    /// <summary>The host's stake travels with the room: whoever joins plays for it, or is refused when short of it.</summary>
    public static RoomOptions Friends(bool isSpeed, int stake) => new()
    {
        PlayerTtl = SeatHoldMilliseconds,
        Properties = new() { [BidKey] = stake, [RulesKey] = isSpeed ? SpeedRules : "CLASSIC" },
    };

    private static RoomOptions Listed(string lobby, object key, string rules) => new()
    {
        Lobby = lobby,
        PlayerTtl = SeatHoldMilliseconds,
        Properties = new() { ["C0"] = key, ["C1"] = rules, ["C2"] = GameSettings.m_NoOfPlayer },
        LobbyKeys = ["C0", "C1", "C2"],
    };

    private static string Rules(bool isSpeed) => isSpeed ? "SL" : "CL";

    private static long StoredId(string key) => long.TryParse(Prefs.GetString(key), out long id) ? id : AnonymousId;
}
