using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>What any leaderboard shows of a player or a state.</summary>
/// <param name="Rank">0 for someone who is not on the board.</param>
/// <param name="Picture">An avatar's portrait, or a crest.</param>
public sealed record RankEntry(int Rank, string Name, string Detail, string Score, string Unit, Picture? Picture)
{
    public bool IsPortrait { get; init; }
    public bool IsOwn { get; init; }

    /// <summary>False keeps it off the podium, whatever its rank.</summary>
    public bool HasPlayed { get; init; } = true;

    public bool HasMedal => HasPlayed && Icons.Medal(Rank) is not null;

    public Widget Face(float size, Accent ring) => IsPortrait ? Avatar(Picture, size, ring) : Icon(Picture, size);
}

/// <summary>One line of a leaderboard.</summary>
public abstract class RankRow : Row
{
    protected RankRow(RankEntry entry)
    {
        Entry = entry;
        Widget rank = entry.HasMedal
            ? Icon(Icons.Medal(entry.Rank), 92)
            : Heading(entry.Rank > 0 ? $"{entry.Rank}" : "-").Width(92);
        this.With(
                rank,
                entry.Face(96, entry.IsOwn ? Palette.Gold : Palette.Blue),
                Lines(Text(entry.Name).Plain().FontSize(42), Caption(entry.Detail)),
                Column(-4, Figure(entry.Score).Right(), Caption(entry.Unit).FontSize(28).Right()))
            .Gap(20).Padding(20, 12, 36, 12).MinHeight(128).Background(entry.IsOwn ? Skins.ChosenRow : Skins.Row);
    }

    public RankEntry Entry { get; }

    protected static string Matches(long count) => count == 1 ? "1 match" : $"{count} matches";

    protected static CGameFSM Hub => CGameFSM.S_FSM;

    protected static CPlayerProfile Profile => CNetworkManager.Instance.GetProfile();
}
