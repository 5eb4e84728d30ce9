using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A match as one line of a list, for where a bracket has no room. It starts only by its button.</summary>
public sealed class ZuvoTournamentLeagueEntry : TournamentMatchElement
{
    public ZuvoTournamentLeagueEntry(CZuvoTournamentLeagueData match, CStatusZuvoTournamentSuccessResponseStructure status)
        : base(match, status)
    {
        this.With(ListRow(
            Caption($"{match.groupID}"),
            PlayerLine.Grow(),
            OpponentLine.Grow(),
            IsOwnOpenMatch ? Button.Primary("PLAY", OnPlayClick).Small() : Caption(ResultText).Plain().Width(200))
            .Background(match.Seats(OwnId) ? Skins.ChosenRow : Skins.Row));
        if (IsOwnOpenMatch)
            Init();
    }
}
