namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>The player's tournaments.</summary>
public sealed class CZuvoTournamentViewSchedule_UIPage : UIPage
{
    public void onClickBackButton() { }

    public void updateTournamentListError(string message) { }

    public void updateTournamentListSuccess(CListZuvoTournamentSuccessResponseStructure list, bool replaceSaved) { }

    public void OnCreateTournamentPanelClick() { }
}
