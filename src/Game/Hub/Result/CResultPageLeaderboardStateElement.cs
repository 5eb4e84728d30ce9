/*
 * Builds one ranking row, which starts without an arrow. Once it is built, the page calls one of
 * the two setters: the player's own row is highlighted and gets an arrow whatever the result,
 * while another row gets one only if this match's opponent plays for that team.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One team in the result's ranking, with an arrow if the match moved it.</summary>
public sealed class CResultPageLeaderboardStateElement : Row
{
    public const float RowHeight = 82;

    private readonly Image arrow = Icon(null, 52).Hidden();

    public CResultPageLeaderboardStateElement(int rank, string stateName, long winPercent)
    {
        var hub = CGameFSM.S_FSM;
        // A rank without a medal falls back to its number, and a team the hub does not find to its
        // abbreviation.
        this.With(
            Stack(Icons.Medal(rank) is { } medal ? Icon(medal, 64) : Heading(rank.ToString()).FontSize(42)).Width(76),
            hub.TeamNamed(stateName) is { } team ? Icon(team.teamIcon, 64) : Text(hub.GetStateAbbrevation(stateName)).Width(64),
            Text(stateName).FontSize(34).Plain().Left().Grow(),
            arrow,
            Figure($"{winPercent}%").FontSize(42).Right().Width(130))
        .Gap(20).Padding(20, 0, 32, 0).Height(RowHeight).Background(Skins.Row);
    }

    public bool IsLocalPlayersState { get; private set; }

    public void SetLocalPlayerState(bool won)
    {
        (IsLocalPlayersState, Background) = (true, Skins.ChosenRow);
        Point(up: won);
    }

    public void SetOpponentPlayerState(bool playedAgainst, bool localPlayerWon)
    {
        // The arrow mirrors the player's result: after a win the opponent's team points down.
        if (playedAgainst)
            Point(up: !localPlayerWon);
    }

    private void Point(bool up)
    {
        (arrow.Picture, arrow.Tint) = up ? (Glyphs.Up, Palette.Green.Light) : (Glyphs.Down, Palette.Red.Light);
        arrow.Active = true;
    }
}
