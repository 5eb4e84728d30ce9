namespace ZuvoGamesTavrine;

/// <summary>The maker's other games, under a top bar that shows only its back button.</summary>
public sealed class CMoreGamesState() : CPageState(StateEvents.MOREGAMES_STATE, EUIPageId.MOREGAMES_PAGE)
{
    public override void OnEnter()
    {
        base.OnEnter();
        TopBar.ShowBackButton();
        ShowPlayer(false);
    }

    public override void OnExit()
    {
        base.OnExit();
        TopBar.HideBackButton(false);
        ShowPlayer(true);
    }

    private static void ShowPlayer(bool shown)
    {
        TopBar.SetActiveProfileObj(shown);
        TopBar.CoinsObj.Active = shown;
        TopBar.CashObj.Active = shown;
    }
}
