namespace ZuvoGamesTavrine;

/// <summary>Tells a watcher that the match can no longer be watched.</summary>
public sealed class CSpectatorGameOver_UIPage : UIPage
{
    public void OnOkClick()
    {
        HidePage();

        // After a refused join the page lies over the list of matches, and there is no game to leave.
        if (Hub.CurrentStateId == StateEvents.GAMEPLAY_STATE)
            Hub.ChangeToPortraitAndUnloadGame();
    }

    public override void OnBackClick() => OnOkClick();
}
