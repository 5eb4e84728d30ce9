using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The first menu: classic or speed Ludo, and the player's profile, bonus, rules, settings and store.</summary>
public sealed class CMainMenuPage : LudoMainMenuPage
{
    /// <summary>
    /// A server copy that is ahead is offered first; the first menu of a day brings the daily bonus over it, and
    /// otherwise a waiting payout notice comes as on every main menu.
    /// </summary>
    protected override void OnEntryOver()
    {
        if (GameSettings.ShowRestoreProfile)
        {
            GameSettings.ShowRestoreProfile = false;
            Pages.ShowPage(EUIPageId.RESTOREPROFILE_PAGE);
            return;
        }
        Data.CheckForDailyBonus();
        bool dailyBonus = GameSettings.ShowDailyBonus;

        // The base clears the daily bonus's flag, or shows the payout notice when no daily bonus comes first.
        base.OnEntryOver();
        if (dailyBonus)
            Pages.ShowPage(EUIPageId.DAILYBONUSMENU_PAGE);
    }

    public override void OnComputerClick() => LeaveFor(CLASSICMAINMENU, "action.comp.click", EGameMode.COMPUTER,
        GameFSM.ChangeToClassicMainMenu);

    public override void OnLocalMultiPlayerClick() => LeaveFor(SPEEDMAINMENU, () =>
    {
        Data.LogSwrveAction("action.lomu.click", MenuParameters);
        GameFSM.ChangeToSpeedMainMenu();
    });
}
