/*
 * Defines the badges as data: id, names, tier, description, goal and the function that reads the
 * progress towards it. AchievementScript.processBadges takes the first entry that is due, marks it
 * as earned and shows it, so one call awards at most one badge. IdsOf and ShownIdsOf pick ids by
 * tier, the second without those that depend on pool. BadgeArt uses the same id to find the emblem
 * and writes the goal on the banner.
 */
using System.Collections.Immutable;
using static ZuvoGamesTavrine.BadgeTier;
using static ZuvoGamesTavrine.Counters;

namespace ZuvoGamesTavrine;

/// <summary>Every badge, in the order of their ids, which is also the order in which they are awarded.</summary>
public static class Badges
{
    /// <summary>
    /// Ids run from 0 without a gap and match the positions in BadgeArt's emblems, so a new badge
    /// goes at the end and needs an emblem there. Order also settles ties: if 0 and 1 are both due,
    /// the first call awards 0 and 1 has to wait for a later one. Badge 18 asks for 3 from
    /// GamesWon, which counts Ludo, pool and carrom, so it cannot be reached without a win at pool;
    /// this is why PoolIds holds it too.
    /// </summary>
    public static readonly IReadOnlyList<LifetimeBadge> All =
    [
        new(0, "The Knight", "The Knight", Sapphire, "Win 10 games.", 10, Of(TotalWins)),
        new(1, "The Warrior", "The Warrior", Ruby, "Win 25 games.", 25, Of(TotalWins)),
        new(2, "The king", "The King", Gold, "Win 50 games.", 50, Of(TotalWins)),
        new(3, "The Emperor", "The Emperor", Ruby, "Win 100 games.", 100, Of(TotalWins)),
        new(4, "Do Not Disturb.", "Do Not Disturb", Sapphire, "First Remove Ads purchase.", 1, Of(AdsRemoved)),
        new(5, "The challenger", "The Challenger", Ruby, "Challenge 10 unique rival states.", 10, Of(RivalStates))
            { PanelTier = "Roby" },
        new(6, "King Slayer", "King Slayer", Gold, "Challenge 30 unique rival states.", 30, Of(RivalStates)),
        new(7, "Expressor", "Expressor", Sapphire, "Send 1 emoji.", 1, Of(EmojisSent)),
        new(8, "The Mime", "The Mime", Ruby, "Send 5 emojies.", 5, Of(EmojisSent)),
        new(9, "Ludo pro", "Ludo Pro", Sapphire, "Win 5 ludo games.", 5, WinsAt("Ludo")),
        new(10, "Ludo Slayer", "Ludo Slayer", Ruby, "Win 25 ludo games.", 25, WinsAt("Ludo")),
        new(11, "King of Ludo", "King of Ludo", Gold, "Win 50 ludo games.", 50, WinsAt("Ludo")),
        new(12, "Carrom pro", "Carrom Pro", Sapphire, "Win 5 Carrom games.", 5, WinsAt("Carrom")),
        new(13, "Carrom Slayer", "Carrom Slayer", Ruby, "Win 25 Carrom games.", 25, WinsAt("Carrom")),
        new(14, "King of Carrom", "King of Carrom", Gold, "Win 50 Carrom games.", 50, WinsAt("Carrom")),
        new(15, "Pool pro", "Pool Pro", Sapphire, "Win 5 Pool games.", 5, WinsAt("Pool")),
        new(16, "Pool Slayer", "Pool Slayer", Ruby, "Win 25 Pool games.", 25, WinsAt("Pool")),
        new(17, "King of Pool", "King of Pool", Gold, "Win 50 Pool games.", 50, WinsAt("Pool")),
        new(18, "The All rounded", "The All Rounder", Sapphire, "Play and win all games once.", 3, GamesWon),
        new(19, "The Buyer", "The Buyer", Sapphire, "Buy your first item from the store.", 1, Of(ItemsPurchased)),
        new(20, "The spender", "The Spender", Ruby, "Spend more than 5,000 Zuvo coins.", 5000, Of(CoinsSpent)),
        new(21, "The shoper", "The Shopper", Gold, "Spend more than 10,000 Zuvo coins.", 10000, Of(CoinsSpent)),
        new(22, "The Rich", "The Rich", Sapphire, "Earn more than 2,000 Zuvo coins.", 2000, Of(CoinsEarned)),
        new(23, "Money man", "Money Man", Ruby, "Earn more than 5,000 Zuvo coins.", 5000, Of(CoinsEarned)),
        new(24, "Cash flow", "Cash Flow", Ruby, "Earn more than 10,000 Zuvo coins.", 10000, Of(CoinsEarned)),
        new(25, "The millionaire", "The Millionaire", Gold, "Earn more than 50,000 Zuvo coins.", 50000, Of(CoinsEarned)),
        new(26, "The billionaire", "The Billionaire", Gold, "Earn more than 1,10,000 Zuvo coins.", 100000, Of(CoinsEarned)),
        new(27, "The Watcher", "The Watcher", Sapphire, "Watch 1 Video Ad.", 1, Of(AdsWatched)),
        new(28, "The consumer", "The Consumer", Ruby, "Watch 5 Video Ad.", 5, Of(AdsWatched)),
        new(29, "The Model", "The Model", Sapphire, "Buy 1 Avatar Item.", 1, Of(AvatarItems)),
        new(30, "Stylora", "Stylora", Ruby, "Buy 5 Avatar Item.", 5, Of(AvatarItems)),
    ];

    /// <summary>Pool is not offered, so nobody can earn these.</summary>
    private static readonly ImmutableArray<int> PoolIds = [15, 16, 17, 18];

    /// <summary>The badges of a tier that profiles show.</summary>
    public static IEnumerable<int> ShownIdsOf(BadgeTier tier) => IdsOf(tier).Except(PoolIds);

    /// <summary>
    /// Keeps the order of the list and includes the pool badges. Gold gives 2, 6, 11, 14, 17, 21,
    /// 25 and 26, from which ShownIdsOf drops 17.
    /// </summary>
    public static int[] IdsOf(BadgeTier tier) => [.. All.Where(badge => badge.Tier == tier).Select(badge => badge.Id)];
}
