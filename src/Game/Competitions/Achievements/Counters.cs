using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The lifetime counters that the hub raises in the preferences, and the sums that goals are set on.</summary>
public static class Counters
{
    public const string ItemsPurchased = "Total_Items_Purchased";
    public const string FriendMatches = "TotalMatchesPWF";
    public const string AdsWatched = "WATCH_VIDEOAD_COUNT";
    public const string Spins = "Spin_Wheel_Count";
    public const string RivalStates = "Unique_Rivals_Count";
    public const string AdsRemoved = "NoAds_Purchased";
    public const string EmojisSent = "Emoji_Sent_Count";
    public const string ItemsEquipped = "Inventory_Equip_Count";
    public const string RankingViews = "Ranking_Views_Count";
    public const string TotalWins = "TotalMatchesWins";
    public const string CoinsSpent = "ZuvoCoinsSpent";
    public const string CoinsEarned = "ZuvoCoinsEarned";
    public const string AvatarItems = "AVATAR_ITEMS_PUCRCHASE_COUNT";

    private static readonly ImmutableArray<string> Games = ["Ludo", "Pool", "Carrom"];

    /// <summary>Face Off, State Battle and quick play.</summary>
    private static readonly ImmutableArray<string> Modes = ["FO", "SB", "QP"];

    /// <summary>The keys in the order in which the profile stores them. Items purchased really is there twice.</summary>
    public static readonly IReadOnlyList<string> ProfileOrder =
    [
        .. Modes.SelectMany(mode => Games.Select(game => MatchesKey(game, mode))),
        .. Modes.SelectMany(mode => Games.Select(game => WinsKey(game, mode))),
        ItemsPurchased, FriendMatches, AdsWatched, Spins, RivalStates, "Voicepack_Purchased", AdsRemoved, EmojisSent,
        ItemsEquipped, RankingViews, TotalWins, ItemsPurchased, CoinsSpent, CoinsEarned, AvatarItems,
    ];

    public static string MatchesKey(string game, string mode) => $"Total{game}{mode}Matches";

    public static string WinsKey(string game, string mode) => $"{game}{mode}Wins";

    public static Func<int> Of(string key) => () => Prefs.GetInt(key);

    public static Func<int> MatchesIn(string mode) => () => Games.Sum(game => Prefs.GetInt(MatchesKey(game, mode)));

    public static Func<int> WinsIn(string mode) => () => Games.Sum(game => Prefs.GetInt(WinsKey(game, mode)));

    public static Func<int> WinsAt(string game) => () => Modes.Sum(mode => Prefs.GetInt(WinsKey(game, mode)));

    /// <summary>How many of Ludo, pool and carrom the player has won at least once.</summary>
    public static int GamesWon() => Games.Count(game => WinsAt(game)() > 0);

    /// <summary>How many of Ludo, pool, carrom and the quiz the player has played.</summary>
    public static int GamesPlayed() =>
        Games.Count(game => Played(game, Modes)) + (Played("Quiz", [.. Modes, "Event", "Practice"]) ? 1 : 0);

    private static bool Played(string game, ImmutableArray<string> modes) => modes.Any(mode => Prefs.GetInt(MatchesKey(game, mode)) > 0);
}
