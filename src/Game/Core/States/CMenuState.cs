namespace ZuvoGamesTavrine;

/// <summary>The home screen, the only one without a back button.</summary>
public sealed class CMenuState() : CPageState(StateEvents.MENU_STATE, EUIPageId.MENU_PAGE)
{
    private bool hasMadeFirstVisit;

    public override void OnEnter()
    {
        base.OnEnter();
        TopBar.HideBackButton(!hasMadeFirstVisit);
        hasMadeFirstVisit = true;

        // Ticked and then walked away from, it would be charged unseen in a tournament or a jackpot.
        Hub.IsSelfSharingBoard = false;
    }

    public override void OnExit()
    {
        base.OnExit();
        TopBar.ShowBackButton();
    }
}
