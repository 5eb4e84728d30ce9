/*
 * Makes up a list of badge ids to suit a level and a match record. GetBadges starts from one fixed
 * badge, adds those of the level bands, lets AddWinBadges add those for wins, and ends with those
 * for matches played. Chance comes only from the Random passed in, so an equal seed and record
 * give an equal list as long as the order of the draws is kept.
 */
using System.Collections.Immutable;
using static ZuvoGamesTavrine.BadgeId;

namespace ZuvoGamesTavrine;

/// <summary>Makes up the badges that a player of some level and record could have earned. An id may come twice.</summary>
public static class BotBadges
{
    /// <summary>
    /// The place in each of these three ladders is the rung: 0 for 5 wins, 1 for 25 and 2 for 50.
    /// AddWinBadges relies on this.
    /// </summary>
    private static readonly ImmutableArray<BadgeId> Pool = [Win_5_Pool_games, Win_25_Pool_games, Win_50_Pool_games];
    private static readonly ImmutableArray<BadgeId> Carrom = [Win_5_Carrom_games, Win_25_Carrom_games, Win_50_Carrom_games];
    private static readonly ImmutableArray<BadgeId> Ludo = [Win_5_ludo_games, Win_25_ludo_games, Win_50_ludo_games];

    /// <summary>Badges that come with time. Those for wins and rivals follow from the record instead.</summary>
    private static readonly ImmutableArray<CMapProfileBadgeStats> Bands =
    [
        new(1, 3, [Send_1_emoji, Buy_your_first_item_from_the_store, Earn_more_than_2000_zuvo_coins, Watch_1_Video_Ad]),
        new(4, 9, [Send_5_emojies, Spend_more_than_5000_zuvo_coins, Earn_more_than_5000_zuvo_coins, Watch_5_Video_Ad]),
        new(10, 19, [Spend_more_than_10000_zuvo_coins, Earn_more_than_10000_zuvo_coins, Buy_5_Avatar_Item]),
        new(20, 99, [Earn_more_than_50000_zuvo_coins, Earn_more_100000_zuvo_coins]),
    ];

    public static List<int> GetBadges(int level, int matchesWon, int matchesPlayed, Random random)
    {
        List<BadgeId> badges = [Buy_1_Avatar_Item];
        // Bands that end below the level are given in full, and the band that holds it gives each
        // badge on an even chance. Level 6 gets all of band 1 to 3, about half of 4 to 9, and
        // nothing higher.
        foreach (var band in Bands.Where(band => band.MinLevel <= level))
            badges.AddRange(band.Badges.Where(_ => band.MaxLevel < level || random.Next(2) == 0));

        AddWinBadges(badges, matchesWon, random);
        if (matchesPlayed >= 15)
            badges.Add(Challenges_10_unique_rival_states);
        if (matchesPlayed >= 35)
            badges.Add(Challenge_30_unique_rival_states);
        return badges.ConvertAll(badge => (int)badge);
    }

    /// <summary>
    /// Each threshold is tested by itself, so the steps add up: 30 wins pass those for 5, 10 and
    /// 25.
    /// </summary>
    private static void AddWinBadges(List<BadgeId> badges, int wins, Random random)
    {
        // A default array is how Favourite says that no game was drawn, and it must be ruled out
        // before ladder[0] is read.
        if (wins >= 5)
            badges.Add(Favourite() is { IsDefault: false } ladder ? ladder[0] : Play_and_win_all_games_once);
        if (wins >= 10)
        {
            // Each of the two badges has its own draw. Unless both succeed, the badge for all
            // games is added as well.
            BadgeId[] firsts = [.. new[] { Pool[0], Carrom[0] }.Where(_ => IsLucky())];
            badges.AddRange([Win_10_games, .. firsts]);
            if (firsts.Length < 2)
                badges.Add(Play_and_win_all_games_once);
        }
        if (wins >= 25)
        {
            badges.Add(Win_25_games);
            if (!AddFavourite(rung: 1))
                badges.Add(Play_and_win_all_games_once);
        }
        if (wins >= 100)
        {
            badges.AddRange([Win_100_games, Play_and_win_all_games_once]);
            // The result can be ignored, as the badge that stands in for a missing favourite was
            // added just above.
            AddFavourite(rung: 2);
        }
        if (wins >= 50)
            badges.Add(Win_50_games);

        // Next(10) gives 0 to 9, so 6, 7, 8 and 9 win: four chances in ten.
        bool IsLucky() => random.Next(10) >= 6;

        // Tries the games in turn with a fresh draw each, so Pool comes up in 40% of calls, Carrom
        // in 24%, Ludo in 14.4% and none in 21.6%. Two calls may name different games.
        ImmutableArray<BadgeId> Favourite() => Array.Find<ImmutableArray<BadgeId>>([Pool, Carrom, Ludo], _ => IsLucky());

        bool AddFavourite(int rung)
        {
            var ladder = Favourite();
            if (ladder.IsDefault)
                return false;

            // Lower rungs are added only where missing, the rung itself in any case. For rung 2 of
            // Pool with Pool[0] held, this adds Pool[1] and Pool[2].
            badges.AddRange([.. ladder[..rung].Except(badges), ladder[rung]]);
            return true;
        }
    }

    private sealed record CMapProfileBadgeStats(int MinLevel, int MaxLevel, ImmutableArray<BadgeId> Badges);
}
