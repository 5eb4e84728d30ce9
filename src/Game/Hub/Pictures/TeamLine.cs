using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A team's crest before its name.</summary>
public sealed class TeamLine : Row
{
    private readonly Image crest = Icon(null, 44);
    private readonly Label name = Text().FontSize(30).Plain();

    public TeamLine() => this.With(crest, name).Gap(8);

    /// <summary>Quick matches and rooms with friends are not played for a team.</summary>
    public static bool MattersInThisMatch =>
        CGameFSM.S_FSM.SelectedGameData.gameType is not (GameType.QUICKMATCH or GameType.PWF);

    public string TeamName => name.Text;

    public void Show(string teamName)
    {
        name.Text = teamName;
        crest.Picture = CGameFSM.S_FSM.TeamNamed(teamName)?.teamIcon;
        crest.Active = crest.Picture is not null;
    }
}
