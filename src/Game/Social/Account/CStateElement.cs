using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One state that the player can represent, as a row of a list.</summary>
public sealed class CStateElement : Button
{
    private readonly Label StateNameText = Ui.Text().FontSize(42).Left().Grow();
    private readonly Label AbbrevationText = Ui.Caption();
    private readonly Image stateIcon = Ui.Icon(null, 100);

    /// <param name="chosen">Gets the state's name and team id; null for a row that only shows.</param>
    public CStateElement(Action<string, int>? chosen)
    {
        OnClick = () => chosen?.Invoke(stateName, stateID);
        IgnoresPointer = chosen is null;
        this.With(ListRow(stateIcon, StateNameText, AbbrevationText).FillX());
    }

    public int stateID { get; private set; }
    public string stateName => StateNameText.Text;

    public void SetUp(CTeamData team) =>
        (stateID, StateNameText.Text, AbbrevationText.Text, stateIcon.Picture) =
        (team.teamId, team.teamName, team.teamAbbrevation, team.teamIcon);
}
