namespace LudoBrixoPelgo;

/// <summary>Writes the five prize bands of a record, its rank ranges and their cash, into the labels of a page.</summary>
public static class TournamentPrizes
{
    /// <summary>Without a record, or with fewer bands than labels, the labels that have no band are emptied.</summary>
    public static void Show(LudoMenuPage page, CTournament? record, Label[] ranks, Label[] cash)
    {
        var ranges = record is null ? [] : TournamentTexts.RankRanges(record.DisplayData.Keys);
        int[] values = record?.DisplayData.Values ?? [];
        for (int band = 0; band < ranks.Length; band++)
        {
            page.Write(ranks[band], band < ranges.Length ? ranges[band] : "");
            page.Write(cash[band], band < values.Length ? TournamentTexts.Cash(values[band]) : "");
        }
    }
}
