namespace ZuvoGamesTavrine;

/// <summary>The preference keys that several areas share.</summary>
public static class HubPrefs
{
    public const string Coins = "TotalZuvoGamesCoins";
    public const string Gems = "TotalZuvoGamesCash";
    public const string CoinsEarned = "ZuvoCoinsEarned";
    public const string CoinsSpent = "ZuvoCoinsSpent";
    public const string GemsEarned = "ZuvoGemsEarned";
    public const string GemsSpent = "ZuvoGemsSpent";
    public const string Xp = "TOTAL_XP";
    public const string Level = "curr_level_val";
    public const string MatchesPlayed = "TotalMatchesPlayed";
    public const string MatchesWon = "TotalMatchesWins";
    public const string ChallengesSent = "MatchesChallengesSent";
    public const string ChallengesDeclined = "MatchChallengesDecline";
    public const string ItemsPurchased = "Total_Items_Purchased";
    public const string AdsWatched = "WATCH_VIDEOAD_COUNT";

    /// <summary>The position in the ladder of rewarded-ad payouts.</summary>
    public const string RewardIndex = "RewardValueCounter";

    /// <summary>Ad removal: "" none, "1" without end, otherwise the time it ends.</summary>
    public const string AdRemoval = "DisableNonRewardedAds";
    public const string HasEndlessAdRemoval = "HasPurchasedDisableUnlimitedAds";

    public const string HasPass = "ZuvoPassPurchased";
    public const string SilverPass = "Silver Pass";
    public const string GoldPass = "ZGoldPass";
    public const string PlatinumPass = "ZPassPlatinum";

    public const string CurrentSeason = "CurrentSeasonTime";
    public const string RegisteredUserId = "RegisteredUID";

    /// <summary>The wheel slot of a prize not yet paid, below 0 when none. The stored key does end in a space.</summary>
    public const string UnpaidSpinSlot = "SpinStartedValue ";
}
