namespace ZuvoGamesTavrine;

// Coins, gems (called cash in keys and in the profile), experience and the pass.
public sealed partial class CGameFSM
{
    public const int StartingCoins = 5000;
    public const int StartingGems = 25;

    /// <summary>The most coins or gems that a wallet holds: what the app's integers hold, and far beyond any real player's.</summary>
    public const long MaxBalance = int.MaxValue;

    private const string BuiltInAdLadder = "100-150-200-3-300-5";

    /// <summary>What successive rewarded ads pay; empty until the configuration has been applied.</summary>
    public int[] RewardAdValues { get; private set; } = [];

    public int GetTotalMatchPlayed => Prefs.GetInt(HubPrefs.MatchesPlayed);

    public static string GetCommaSeperatedAmount(long amount) => $"{amount:n0}";

    /// <summary>The digits of a text read as one number: 12 for "ludo_dice_12"; 0 when there are none or too many.</summary>
    public static int GetNumberInString(string text) => ParseOrZero(string.Concat(text.Where(char.IsAsciiDigit)));

    public static bool IsBelievable(long balance) => balance is >= 0 and <= MaxBalance;

    public long GetTotalCoins() => Prefs.GetLong(HubPrefs.Coins, StartingCoins);

    public long GetTotalCash() => Prefs.GetLong(HubPrefs.Gems, StartingGems);

    public int GetCoins() => int.CreateSaturating(GetTotalCoins());

    public int GetGems() => int.CreateSaturating(GetTotalCash());

    public void SetTotalCoins(long total)
    {
        Prefs.SetLong(HubPrefs.Coins, total);
        Profile.coins = total;
    }

    public void SetTotalCash(long total)
    {
        Prefs.SetLong(HubPrefs.Gems, total);
        Profile.cash = total;
    }

    /// <summary>Adds coins, or takes them when negative. It does not check the balance: callers do that first.</summary>
    public void SetCoins(int coins, bool ignoreAchievement = false)
    {
        CLog.Add($"SetCoins {coins}");
        SetTotalCoins(GetTotalCoins() + coins);
        AddToCounter(coins > 0 ? HubPrefs.CoinsEarned : HubPrefs.CoinsSpent, Math.Abs(coins));
        if (!ignoreAchievement)
            ReportTask(coins > 0 ? AchievemenetType.COLLECT_X_COINS : AchievemenetType.CONSUME_X_COINS, Math.Abs(coins));
        SetUpdateProfileOnMenu();
        HudPageRef.UpdateEssentials();
    }

    /// <summary>Adds gems, or takes them when negative. It does not check the balance: callers do that first.</summary>
    public void SetGems(int gems, bool ignoreAchievement = false)
    {
        CLog.Add($"SetGems {gems}");
        SetTotalCash(GetTotalCash() + gems);
        AddToCounter(gems > 0 ? HubPrefs.GemsEarned : HubPrefs.GemsSpent, Math.Abs(gems));
        HudPageRef.UpdateEssentials();
        SetUpdateProfileOnMenu();
        if (gems > 0 && !ignoreAchievement)
            ReportTask(AchievemenetType.COLLECT_X_GEMS, gems);
    }

    /// <summary>True, with a pop-up that says so, when the player cannot pay this many coins.</summary>
    public bool CheckForInsufficientCoins(int price) => WarnIfShort(GetTotalCoins(), price, isGem: false);

    /// <summary>True, with a pop-up that says so, when the player cannot pay this many gems.</summary>
    public bool CheckForInsufficientGems(int price) => WarnIfShort(GetTotalCash(), price, isGem: true);

    /// <summary>Takes the price if the player can pay it; otherwise a pop-up says that it is too much.</summary>
    public bool TrySpend(int price, bool inGems)
    {
        if (inGems ? CheckForInsufficientGems(price) : CheckForInsufficientCoins(price))
            return false;

        if (inGems)
            SetGems(-price);
        else
            SetCoins(-price);
        return true;
    }

    public bool GetIsRerollAvailable(int gemPrice) => GetGems() >= gemPrice;

    public void DecreaseRerollAvailablebyVal(int gemPrice)
    {
        if (GetIsRerollAvailable(gemPrice))
            SetGems(-gemPrice);
    }

    /// <summary>Adds experience. The level follows only when the level-up page next checks it.</summary>
    public void SetXp(int xp)
    {
        CLog.Add($"~~ SETTING XP ~~{xp}");
        AddToCounter(HubPrefs.Xp, xp);
    }

    public int GetMyLevel() => Prefs.GetInt(HubPrefs.Level, 1);

    public static int GetNextXPValuev2(int currentLevel) => 160 * currentLevel - 80;

    /// <summary>Reads the ladder of rewarded-ad payouts from a text such as "10-20-50".</summary>
    public void SetRewardADValues(string ladder)
    {
        CLog.Add($" SetRewardADValues {ladder}");
        RewardAdValues = [.. (string.IsNullOrWhiteSpace(ladder) ? BuiltInAdLadder : ladder).Split('-').Select(ParseOrZero)];
    }

    public int GetRewardIndex() => Prefs.GetInt(HubPrefs.RewardIndex);

    /// <summary>What the next rewarded ad pays. Whoever pays it moves the index on; past the end it starts again.</summary>
    public int GetRewardCurrencyValue()
    {
        if (GetRewardIndex() >= RewardAdValues.Length)
            Prefs.SetInt(HubPrefs.RewardIndex, 0);
        return RewardAdValues.ElementAtOrDefault(GetRewardIndex());
    }

    public bool HasPurchasedZuvoPass() => Prefs.GetBool(HubPrefs.HasPass);

    /// <summary>The highest pass tier held, from 0 for none to 3.</summary>
    public int ZuvoPassPurchasedId()
    {
        if (Prefs.GetBool(HubPrefs.PlatinumPass))
            return 3;
        if (Prefs.GetBool(HubPrefs.GoldPass))
            return 2;
        return Prefs.GetBool(HubPrefs.SilverPass) ? 1 : 0;
    }

    private static int ParseOrZero(string? text) => int.TryParse(text, out var value) ? value : 0;

    private static void AddToCounter(string key, int amount = 1) =>
        Prefs.SetInt(key, int.CreateSaturating((long)Prefs.GetInt(key) + amount));

    private bool WarnIfShort(long balance, int price, bool isGem)
    {
        if (balance >= price)
            return false;

        Page<CInsufficientCurrencyPage>().Setup(isGem);
        m_UIManager.ShowPage(EUIPageId.INSUFFICIENT_CURRENCY_PAGE);
        HubSounds.Play(SoundElements.POPUP_ENTRY);
        ShouldCustomBackAfterInsufficientPagePopup = true;
        return true;
    }
}
