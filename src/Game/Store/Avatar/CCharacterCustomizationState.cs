namespace ZuvoGamesTavrine;

/// <summary>The hub state of the avatar editor, which also keeps the avatar catalogue and what the player owns of it.</summary>
public sealed partial class CCharacterCustomizationState : CGameState
{
    private const float TopBarDelay = 0.1f;

    /// <summary>Whether leaving the editor by the back key shows an ad first.</summary>
    public bool showAdStatus;

    public void SetShowAdOnExit(bool show) => showAdStatus = show;

    public bool GetShowAdStatus() => showAdStatus;
}
