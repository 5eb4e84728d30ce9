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
    ];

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
            CGameFSM.S_FSM.HudPageRef.UpdateEssentials();
        });
        return device.Enter(StateEvents.MENU_STATE);
    }
}
