using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The first menu: classic or speed Ludo, and the player's profile, bonus, rules, settings and store.</summary>
public sealed class CMainMenuPage : LudoMainMenuPage
{
    public override void OnComputerClick() => LeaveFor(CLASSICMAINMENU, "action.comp.click", EGameMode.COMPUTER,
        GameFSM.ChangeToClassicMainMenu);

    public override void OnLocalMultiPlayerClick() => LeaveFor(SPEEDMAINMENU, () =>
    {
        Data.LogSwrveAction("action.lomu.click", MenuParameters);
        GameFSM.ChangeToSpeedMainMenu();
    });
}
