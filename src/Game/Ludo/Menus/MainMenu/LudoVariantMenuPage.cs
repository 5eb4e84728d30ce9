using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>
/// A menu of one variant of the rules, classic or speed, opened from the main menu: against the computer, on one device,
/// or online, and back to the main menu.
/// </summary>
public abstract class LudoVariantMenuPage : LudoMainMenuPage
{
    public override Action BackKey => OnBackClick;

    protected override IEnumerable<Widget?> ShownEntries =>
        [m_SinglePlayerObject, m_LocalMultiplayerObject, m_OnlineMultiplayerObject];

    protected override void OnShow()
    {
        base.OnShow();

        // A variant's menu ends any connection that a way back from the online screens left open.
        GameFSM.lumbraNetworkManager.DisconnectFromLumbra();
    }

    public sealed override void OnComputerClick() =>
        LeaveFor(COMPUTERMENU, "action.comp.click", EGameMode.COMPUTER, GameFSM.ChangeToComputerMenu);

    public sealed override void OnLocalMultiPlayerClick() =>
        LeaveFor(LOCALPLAYERMENU, "action.lomu.click", EGameMode.LOCAL_PLAYER, GameFSM.ChangeToLoacalPlayerMenu);

    /// <summary>Back to the main menu, which the variant's menu was opened from.</summary>
    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);
}
