using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The menu of speed Ludo, where one pawn home wins: against the computer, on one device, or online.</summary>
public sealed class CSpeedMainMenuPage : LudoMainMenuPage
{
    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        base.OnShow();

        // The speed menu ends any connection that a way back from the online screens left open.
        GameFSM.lumbraNetworkManager.DisconnectFromLumbra();
    }

    public override void OnComputerClick() =>
        LeaveFor(COMPUTERMENU, "action.comp.click", EGameMode.COMPUTER, GameFSM.ChangeToComputerMenu);

    public override void OnLocalMultiPlayerClick() =>
        LeaveFor(LOCALPLAYERMENU, "action.lomu.click", EGameMode.LOCAL_PLAYER, GameFSM.ChangeToLoacalPlayerMenu);

    /// <summary>Back to the main menu, which the speed menu was opened from.</summary>
    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);
}
