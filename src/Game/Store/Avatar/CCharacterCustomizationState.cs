namespace ZuvoGamesTavrine;

/// <summary>The hub state of the avatar editor, which also keeps the avatar catalogue and what the player owns of it.</summary>
public sealed partial class CCharacterCustomizationState()
    : CPageState(StateEvents.CHARACTER_CUSTOMIZATION_STATE, EUIPageId.CHARACTER_CUSTOMIZATION_PAGE)
{
    private const float BarsDelay = 0.1f;

    /// <summary>Whether leaving the editor by the back key shows an ad first.</summary>
    public bool showAdStatus;

    public override void OnExit()
    {
        base.OnExit();

        // The next state arranges the bars as it enters, so this waits for it.
        Tween.Delay(BarsDelay, () =>
        {
            Pages.HidePage(EUIPageId.MENU_BOTTOM_POPUP);
            TopBar.SetActiveProfileObj(false);
            TopBar.ShowBackButton();
        });
    }
}
