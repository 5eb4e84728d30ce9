using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>
/// A reward that a page shows as won and pays on its button. It is kept among the preferences, in the same save as what
/// earned it, from the moment it is won until it is paid: by the page's button, or failing that at the next start, as a
/// match's prize is. Either way it is paid once, in the same save as the mark that it is paid.
/// </summary>
public sealed class OwedReward
{
    /// <summary>The level's reward, which the level-up page celebrates.</summary>
    public const string LevelUp = "LevelUp";

    /// <summary>What the opened mystery box holds.</summary>
    public const string MysteryBox = "MysteryBox";

    /// <summary>The bonus for the first share of a poll's prediction.</summary>
    public const string PollShare = "PollShare";

    private const string KeyPrefix = "OwedReward_";

    private static readonly ImmutableArray<string> All = [LevelUp, MysteryBox, PollShare];

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public int Coins;
    public int Gems;

    /// <summary>With <see cref="Item"/>, a store item that comes with the reward; empty for none.</summary>
    public string Game = "";
    public string Item = "";

    /// <summary>An amount of coins or gems. Partner points are the partner's to pay, and come to nothing here.</summary>
    public static OwedReward From(Prize prize) => new()
    {
        Coins = prize.Kind == RewardType.COINS ? prize.Amount : 0,
        Gems = prize.Kind == RewardType.GEMS ? prize.Amount : 0,
    };

    /// <summary>What is owed under this name; null when nothing is.</summary>
    public static OwedReward? Of(string name) =>
        Json.TryRead<OwedReward>(Prefs.GetString(KeyPrefix + name), out var owed) ? owed : null;

    /// <summary>Everything owed, under every name: the player's already, though not yet in the wallet.</summary>
    public static IEnumerable<OwedReward> Outstanding => All.Select(Of).OfType<OwedReward>();

    /// <summary>
    /// Keeps a reward won, on top of what is owed already under its name: two levels reached before the first was taken
    /// are both paid. The caller's change and this mark reach the disk together, late in the frame.
    /// </summary>
    public static void Keep(string name, OwedReward reward)
    {
        var total = Of(name) is { } owed
            ? new OwedReward { Coins = owed.Coins + reward.Coins, Gems = owed.Gems + reward.Gems, Game = reward.Game, Item = reward.Item }
            : reward;
        Prefs.SetString(KeyPrefix + name, Json.Write(total));
        Hub.SetUpdateProfileOnMenu();
    }

    /// <summary>Pays what is owed under this name, if anything, and forgets it.</summary>
    /// <returns>What was paid; null when nothing was owed.</returns>
    public static OwedReward? Pay(string name)
    {
        if (Of(name) is not { } owed)
            return null;

        Prefs.Delete(KeyPrefix + name);
        if (owed.Item != "")
            Hub.AddInPurchaseData(owed.Game, owed.Item);
        if (owed.Coins != 0)
            Hub.SetCoins(owed.Coins);
        if (owed.Gems != 0)
            Hub.SetGems(owed.Gems);
        Hub.SetUpdateProfileOnMenu();
        Log.Info($"Owed reward paid: {name} {owed.Coins} coins, {owed.Gems} gems{(owed.Item == "" ? "" : ", " + owed.Item)}");
        return owed;
    }

    /// <summary>Pays everything that a page left owed when the app ended under it.</summary>
    public static void PayAll()
    {
        foreach (var name in All)
            Pay(name);
    }
}
