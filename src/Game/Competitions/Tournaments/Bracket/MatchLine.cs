/*
 * Draws one seat of a match, either as a placeholder or as a player with portrait, name and
 * result. Colours are fixed on construction; later only the presence dot changes, through
 * ShowPresence.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One player of a match: green for its winner and red for its loser, with a dot for their presence.</summary>
public sealed class MatchLine : Row
{
    private const float PortraitSize = 66;

    private readonly Widget dot = new Widget().Size(24);

    public MatchLine(MatchSide side, CZuvoTournamentLeagueData match, bool showsPresence)
    {
        this.Gap(10).Justify(Justify.Start).Padding(8, 0).Height(76);
        if (side.UserId == "")
        {
            // An empty seat is still waiting for a player in an open match, and a bye in a closed
            // one. The dot is not added to this row.
            this.With(new Widget().Size(PortraitSize).Background(Skins.Well(Skins.Round)),
                Caption(match.IsOpen ? "..." : "Bye").FontSize(30).Left().Grow());
            return;
        }

        // With no winner this is false for both seats, so both lines of a closed match turn red.
        bool won = match.Winner?.UserId == side.UserId;
        var accent = match.IsOpen ? Palette.Blue : won ? Palette.Green : Palette.Red;
        this.With(
            Avatar(CompetitionParts.PortraitOf(side.Avatar, side.FacebookId), PortraitSize, accent),
            Text(side.Name).Plain().FontSize(32).Colored(match.IsOpen ? Color.White : accent.Light.Lighter(0.2f)).Left().Grow(),
            won ? Icon(Icons.Success, 34) : null,
            dot.Hidden(!showsPresence)).Alpha(match.IsOpen || won ? 1 : 0.9f);
        ShowPresence(side.IsReady);
    }

    public void ShowPresence(bool isHere) =>
        dot.Background = Skins.Plate((isHere ? Palette.Green : Palette.Red).Body, Color.White, Skins.Round);
}
