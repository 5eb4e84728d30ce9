using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// The hub as a test sees it.
public sealed partial class Device
{
    public long Coins => Get(static () => CGameFSM.S_FSM.GetTotalCoins());
    public long Gems => Get(static () => CGameFSM.S_FSM.GetTotalCash());

    /// <summary>
    /// The coins that the level reached pays, owed or paid, for a player who started at the first: a new player's first
    /// win reaches the second as its result page opens. A test of what stakes paid counts them apart.
    /// </summary>
    public long LevelCoins => Get(static () => CGameFSM.S_FSM.GetMyLevel() is > 1 and var level ? levelUpScript.RewardFor(level).Coins : 0);
    public StateEvents State => Get(static () => CGameFSM.S_FSM?.CurrentStateId ?? StateEvents.NONE_STATE);
    public string UserId => Get(static () => CNetworkManager.Instance.PlayerProfile.userID);
    public string PlayerName => Get(static () => CNetworkManager.Instance.PlayerProfile.playerName);

    /// <summary>The hub's pages that show, from back to front.</summary>
    public List<EUIPageId> Pages => Get(static () => UIManager.Instance?.ShownPages.Select(page => page.m_PageId).ToList() ?? []);

    public bool Shows(EUIPageId page) => Pages.Contains(page);

    public void WaitForPage(EUIPageId page, double seconds = 30) =>
        WaitUntil(() => UIManager.Instance?.isShowingPage(page) == true, seconds, page.ToString());

    public void WaitForState(StateEvents state, double seconds = 30) =>
        WaitUntil(() => CGameFSM.S_FSM?.CurrentStateId == state, seconds, state.ToString());

    /// <summary>Shows a page without the way that leads to it.</summary>
    public Device Show(EUIPageId page)
    {
        Do(() => UIManager.Instance.ShowPage(page));
        return this;
    }

    /// <summary>Enters a state without the way that leads to it.</summary>
    public Device Enter(StateEvents state)
    {
        Do(() => CGameFSM.S_FSM.ChangeToState(state));
        return this;
    }

    /// <summary>Gives the player exactly this much, without counting it as earned or spent.</summary>
    public Device WithWallet(long coins, long gems)
    {
        Do(() =>
        {
            var hub = CGameFSM.S_FSM;
            hub.SetTotalCoins(coins);
            hub.SetTotalCash(gems);
            hub.SetUpdateProfileOnMenu();
            hub.HudPageRef.UpdateEssentials();
        });
        return this;
    }

    /// <summary>Waits for the end of a launch or restart.</summary>
    /// <param name="withPopups">Leaves the menu's own pop-ups to come and go as they would for a player.</param>
    public Device ToMenu(bool withPopups = false)
    {
        WaitUntil(static () => CGameFSM.S_FSM is { HasStarted: true, CurrentStateId: StateEvents.MENU_STATE }, 60, "the menu");
        return withPopups ? this : ClearPopups().SkipFirstMatches();
    }

    /// <summary>Hides every pop-up without claiming what it offers, and keeps the menu from offering more.</summary>
    public Device ClearPopups()
    {
        Do(static () =>
        {
            var popups = UIManager.Instance.ShownPages.Where(page => page.Layer is PageLayer.Popup or PageLayer.Notice);
            popups.ToList().ForEach(page => page.HidePage());

            // No page stands behind this value, so nothing gives the menu's pop-up slot back by itself.
            CGameFSM.S_FSM.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.StarterPack;
        });
        return this;
    }

    /// <summary>Launches a match straight from the hub: no stake is taken and no opponent sought.</summary>
    /// <param name="bots">Seats to fill: with bots, or in a match on one device with every one of its players.</param>
    public Device StartGame(int gameId, GameType type = GameType.PRACTICE, int bots = 0)
    {
        Do(() =>
        {
            var hub = CGameFSM.S_FSM;
            hub.SetCurrentSelectedGame(gameId);
            hub.SelectedGameData.gameType = type;
            hub.LocalMultiplayer = type == GameType.LOCAL_MULTIPLAYER;
            hub.IsBotEnabled = bots > 0 && !hub.LocalMultiplayer;
            hub.SetPlayersData([]);
            for (var seat = 0; seat < bots; seat++)
                hub.AddBot(seat);
        });
        if (Get(static () => CGameFSM.S_FSM is { IsSoloMatch: false, LocalMultiplayer: false }))
            SitInOwnRoom(seats: Math.Max(2, bots + 1));
        Do(static () => CGameFSM.S_FSM.StartGame());
        WaitUntil(static () => CGameFSM.S_FSM.IsPlayerInGame);
        return this;
    }
}
