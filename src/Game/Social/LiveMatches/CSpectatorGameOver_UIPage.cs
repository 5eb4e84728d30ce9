namespace ZuvoGamesTavrine;

/// <summary>Tells a watcher that the match can no longer be watched.</summary>
public sealed class CSpectatorGameOver_UIPage : UIPage
{
    public void OnOkClick()
    {
        HidePage();
        Hub.ChangeToPortraitAndUnloadGame();
    }

    public override void OnBackClick() => OnOkClick();
}
