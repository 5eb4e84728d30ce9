using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A leaderboard that scrolls: a podium, and a row for everyone. One on which nobody has played says so.</summary>
public sealed class RankBoard : ScrollView
{
    private readonly string whenEmpty;

    public RankBoard(string whenEmpty)
    {
        this.whenEmpty = whenEmpty;
        this.Gap(12).Padding(0, 8);
    }

    public void Show(IEnumerable<RankRow> rows, bool withPodium = true)
    {
        List<RankRow> shown = [.. rows];
        var entries = shown.ConvertAll(row => row.Entry);
        DestroyChildren();
        this.Justify(shown.Count == 0 ? Zuvo.Engine.Justify.Center : Zuvo.Engine.Justify.Start).With(
            withPodium ? Podium.Of(entries) : null,
            entries.Exists(entry => entry.HasPlayed && entry.Rank > 0) ? null : Panel(Paragraph(whenEmpty).FontSize(40)));
        this.With(shown).ScrollPosition = 0;
    }
}
