namespace LudoBrixoPelgo;

/// <summary>
/// The tournament's texts that are worked out: its countdowns, the rank ranges of its prizes and their cash. Numbers are
/// plain decimals, and each term carries its own spacing.
/// </summary>
public static class TournamentTexts
{
    /// <summary>Time left, as the banner writes it: the prefix, a colon and the figures.</summary>
    public static string Countdown(TimeSpan left, string prefixKey, Func<string, string>? term = null)
    {
        term ??= LudoMenuPage.Term;
        return $"{term(prefixKey)}{term("colonText")} {Figures(left, term)}";
    }

    /// <summary>
    /// The figures of a time left: days, hours and minutes while there are days; hours and minutes while there are hours;
    /// minutes alone after that. A unit is singular below 2; the minutes of the longer forms are always plural.
    /// </summary>
    public static string Figures(TimeSpan left, Func<string, string>? term = null)
    {
        term ??= LudoMenuPage.Term;
        int days = left.Days, hours = left.Hours, minutes = left.Minutes;
        if (days >= 1)
            return $"{days}{term(days >= 2 ? "days_Text" : "ddText")} {hours}{term("hrsText")} {minutes}{term("minsText")}";
        if (hours >= 1)
            return $"{hours}{term(hours >= 2 ? "hrsText" : "hr_Text")} {minutes}{term("minsText")}";
        return $"{minutes}{term(minutes >= 2 ? "minsText" : "min_Text")}";
    }

    /// <summary>
    /// The wait until the next gem bonus, to the second. Its hours are the whole wait's, days included, so that a wait
    /// of 25 hours never reads as one of 1.
    /// </summary>
    public static string CoolDown(TimeSpan left, Func<string, string>? term = null)
    {
        term ??= LudoMenuPage.Term;
        int hours = (int)left.TotalHours;
        return $"{term("EndsinText")}{term("colonText")} {hours}{term("hrsText")}  {left.Minutes}{term("minsText")} "
            + $"{left.Seconds}{term("secsText")}";
    }

    /// <summary>The ranks of the prize bands: the first from 1, each after it from the rank after the last band's end.</summary>
    public static string[] RankRanges(int[] lastRanks) =>
        [.. lastRanks.Take(CShephertzDataManager.RewardBands)
            .Select((last, band) => band == 0 ? $"1 - {last}" : $"{lastRanks[band - 1] + 1}-{last}")];

    /// <summary>The cash of a band, after the currency's sign; a no-break space keeps the two on one line.</summary>
    public static string Cash(int amount, Func<string, string>? term = null) =>
        $"{(term ?? LudoMenuPage.Term)("RsSymbolText")}.\u00A0{amount}";

    /// <summary>The cash-back offer: "get up to" the amount in cash-back.</summary>
    public static string CashbackOffer(int amount, Func<string, string>? term = null)
    {
        term ??= LudoMenuPage.Term;
        return $"{term("GetUpto_Text")} {Cash(amount, term)} {term("Cashback_Text")}";
    }
}
