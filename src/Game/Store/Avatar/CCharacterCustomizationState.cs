namespace ZuvoGamesTavrine;

/// <summary>The hub state of the avatar editor, which also keeps the avatar catalogue and what the player owns of it.</summary>
public sealed partial class CCharacterCustomizationState()
    : CPageState(StateEvents.CHARACTER_CUSTOMIZATION_STATE, EUIPageId.CHARACTER_CUSTOMIZATION_PAGE)
{
    /// <summary>Whether leaving the editor by the back key shows an ad first.</summary>
    public bool showAdStatus;
}
