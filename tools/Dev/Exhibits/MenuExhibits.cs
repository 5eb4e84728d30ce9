/*
 * Stages the home screen and the pages opened from it. Most entries bring a device to the menu and
 * show one page by its id; those that need a call into the game instead go through AtMenu, which
 * runs an action on the device once the menu is up. Regular prepares a player with some progress,
 * for the home screen and for the level-up page.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The home screen and the pages that it and the hub's checks open.</summary>
internal sealed class MenuExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("menu/home", lab => lab.AtMenu()) { Settle = 3, BenchScene = "menu" },
        new("menu/regular", Regular) { Settle = 2.5 },
        new("menu/level-up", lab => Regular(lab).Show(EUIPageId.LEVELUP_PAGE)),
        new("menu/first-visit", lab => lab.Launch().ToMenu(withPopups: true)),
        new("menu/new-season", lab => lab.AtMenu().Show(EUIPageId.NEWSEASON_POPUP_PAGE)),
        new("menu/more-games", lab => lab.AtMenu().Show(EUIPageId.MOREGAMES_PAGE)),
        new("menu/promote-store", lab => lab.AtMenu().Show(EUIPageId.INFO_CURRENCY_STORE_PAGE)),
        new("menu/promote-avatar", lab => lab.AtMenu().Show(EUIPageId.INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE)),
        new("menu/promote-partner", lab => lab.AtMenu().Show(EUIPageId.INFO_ZORBE_STORE_PAGE)),
        new("menu/promote-items", lab => lab.AtMenu().Show(EUIPageId.INFO_GAME_ITEM_PAGE)),
        AtMenu("too-few-coins", () => CGameFSM.S_FSM.CheckForInsufficientCoins(10_000)),
        AtMenu("mascot", () => CMenu_UIPage.OnStoreClick()) with { Settle = 1.5 },
        AtMenu("calendar", () =>
        {
            // The dummy rewards are loaded before the page is shown, so that the calendar has days
            // to display.
            CGameFSM.S_FSM.Node.Attach<RS_DailyBonusManager>().LoadDummyData();
            UIManager.Instance.ShowPage(EUIPageId.REWARD_CALENDAR_PAGE);
        }),
    ];

    /// <summary>
    /// Returns a finished Exhibit, so a caller that needs a settle time adds it to a copy using
    /// "with".
    /// </summary>
    private static Exhibit AtMenu(string name, Action show) => new($"menu/{name}", lab =>
    {
        var device = lab.AtMenu();
        device.Do(show);
        return device;
    });

    /// <summary>A pass holder of level 12 who has used today's spin.</summary>
    private static Device Regular(Lab lab)
    {
        var device = lab.AtMenu().WithWallet(128_450, 1_240);
        device.Do(() =>
        {
            var net = CNetworkManager.Instance;
            (net.PlayerProfile.playerName, net.PlayerProfile.playerState) = ("Meera", CGameFSM.S_FSM.TeamDatas[3].teamName);
            Prefs.SetInt(HubPrefs.Level, 12);
            Prefs.SetInt(HubPrefs.Xp, 5400);
            Prefs.SetInt("Ludo_InventoryCounter", 2);
            Prefs.SetBool(HubPrefs.GoldPass, true);
            net.SetLastSpinTime();
            // The values above were written straight to the profile and Prefs, so the HUD is told
            // to read them again; entering the menu state afterwards does the same for the screen.
            CGameFSM.S_FSM.HudPageRef.UpdateEssentials();
        });
        return device.Enter(StateEvents.MENU_STATE);
    }
}
