using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A leaderboard that scrolls: a podium, and rows for the rest. One on which nobody has played says so.</summary>
public sealed class RankBoard : ScrollView
{
    private const int ShortBoard = 4;

    private readonly string whenEmpty;

    public RankBoard(string whenEmpty)
    {
        this.whenEmpty = whenEmpty;
        this.Gap(12).Padding(0, 8);
    }

    /// <summary>Stands over the empty steps of the podium.</summary>
    public string Vacancy { get; init; } = Podium.UpForGrabs;

    public void Show(IEnumerable<RankRow> rows, bool withPodium = true)
    {
        List<RankRow> shown = [.. rows];
        var entries = shown.ConvertAll(row => row.Entry);
        DestroyChildren();

        // A short board has room to give its leaders their rows as well.
        if (withPodium && shown.Count > ShortBoard)
            shown.RemoveAll(row => row.Entry.HasMedal);
        this.Justify(shown.Count == 0 ? Zuvo.Engine.Justify.Center : Zuvo.Engine.Justify.Start).With(
            withPodium ? Podium.Of(entries, Vacancy) : null,
            entries.Exists(entry => entry.HasPlayed && entry.Rank > 0) ? null : Panel(Paragraph(whenEmpty).FontSize(40)));
        this.With(shown).ScrollPosition = 0;
    }
}
