/*
 * Fills the list on the first Init with a row for each team, and hands the chosen one to
 * CChooseStateUI_PopUp.SetUserState.
 */
namespace ZuvoGamesTavrine;

/// <summary>Every state, in alphabetical order.</summary>
public sealed class CStateSelection_UIPanel : UIPage
{
    public ScrollView StateList = null!;

    /// <summary>
    /// Keeps later openings from adding the same rows again.
    /// </summary>
    private bool doneElements;

    public override void Init() => SetupElements();

    private void SetupElements()
    {
        if (!doneElements)
            StateList.With(Hub.TeamDatas.OrderBy(team => team.teamName, StringComparer.OrdinalIgnoreCase).Select(RowFor));
        doneElements = true;
    }

    private static CStateElement RowFor(CTeamData team) =>
        new CStateElement(UIManager.Page<CChooseStateUI_PopUp>().SetUserState).Also(row => row.SetUp(team));
}
