namespace ZuvoGamesTavrine;

/// <summary>Makes up the badges that a player of some level and record could have earned. An id may come twice.</summary>
public static class BotBadges
{
    private const int FirstAvatarItem = 29;
    private const int Won10 = 0, Won25 = 1, Won50 = 2, Won100 = 3, WonEveryGame = 18;
    private const int Rivals10 = 5, Rivals30 = 6;

    // For 5, 25 and 50 wins of one game.
    private static readonly int[] Pool = [15, 16, 17], Carrom = [12, 13, 14], Ludo = [9, 10, 11];

    /// <summary>Badges that come with time. Those for wins and rivals follow from the record instead.</summary>
    private static readonly (int MinLevel, int MaxLevel, int[] Badges)[] Bands =
    [
        (1, 3, [7, 19, 22, 27]),
        (4, 9, [8, 20, 23, 28]),
        (10, 19, [21, 24, 30]),
        (20, 99, [25, 26]),
    ];

    public static List<int> GetBadges(int level, int matchesWon, int matchesPlayed, Random random)
    {
        List<int> badges = [FirstAvatarItem];
        foreach (var band in Bands.Where(band => band.MinLevel <= level))
            badges.AddRange(band.Badges.Where(_ => band.MaxLevel < level || random.Next(2) == 0));

        AddWinBadges(badges, matchesWon, random);
        if (matchesPlayed >= 15)
            badges.Add(Rivals10);
        if (matchesPlayed >= 35)
            badges.Add(Rivals30);
        return badges;
    }

    private static void AddWinBadges(List<int> badges, int wins, Random random)
    {
        if (wins >= 5)
            badges.Add(Favourite()?[0] ?? WonEveryGame);
        if (wins >= 10)
        {
            int[] firsts = [.. new[] { Pool[0], Carrom[0] }.Where(_ => IsLucky())];
            badges.AddRange([Won10, .. firsts]);
            if (firsts.Length < 2)
                badges.Add(WonEveryGame);
        }
        if (wins >= 25)
        {
            badges.Add(Won25);
            if (!AddFavourite(rung: 1))
                badges.Add(WonEveryGame);
        }
        if (wins >= 100)
        {
            badges.AddRange([Won100, WonEveryGame]);
            AddFavourite(rung: 2);
        }
        if (wins >= 50)
            badges.Add(Won50);

        bool IsLucky() => random.Next(10) >= 6;

        int[]? Favourite() => Array.Find([Pool, Carrom, Ludo], _ => IsLucky());

        bool AddFavourite(int rung)
        {
            if (Favourite() is not { } ladder)
                return false;

            badges.AddRange([.. ladder[..rung].Except(badges), ladder[rung]]);
            return true;
        }
    }
}
