using System.Collections;
using ZuvoGamesTavrine;
using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>Puts the Ludo scene together: its controller and managers, the table, and the pages over it.</summary>
public static class LudoScene
{
    /// <summary>
    /// As the app, the scene lies over every page of the hub beneath it but its errors, such as a lost connection to the
    /// server, which the player must still see.
    /// </summary>
    private static readonly int AppOrder = HubCanvas.OrderOf(PageLayer.Error) - 1;

    /// <summary>The whole scene at once, for a test or an exhibit that has no frames to spread it over.</summary>
    public static void Build(Node root)
    {
        foreach (var _ in InSteps(root))
        {
        }
    }

    /// <summary>
    /// The scene a frame's share at a time, as the hub loads it, the player's data files among the shares. Built in one
    /// frame, with the reading of the player's data in the first frame after, it held that frame up by a third more than
    /// the rest of the load.
    /// </summary>
    public static IEnumerable InSteps(Node root)
    {
        LudoTerms.Register();
        TableTerms.Register();
        PauseTerms.Register();

        // The controller comes first, since everything made after it keeps a reference to it.
        var game = root.Attach<CGameFSM>();
        game.GameCanvas = root.Add(new Canvas(CGameFSM.IsApp ? AppOrder : 0));
        game.DataManager = root.Attach<CShephertzDataManager>();
        game.m_SoundManager = root.Attach<CGameSoundManager>();
        game.lumbraNetworkManager = root.Attach<LumbraNetworkManager>();
        game.ChatManager = root.Attach<LudoChatManager>();
        game.InGameFSM = root.Attach<CInGameFSM>();
        yield return null;

        foreach (var share in game.ReadDataAhead())
            yield return share;

        game.Table = game.GameCanvas.Add(new TableView(game.InGameFSM.OnDiceTap, game.InGameFSM.OnPawnClick));
        game.m_UIManager = root.Attach(new PV_UIManager(game.GameCanvas));
        game.GamePlay = root.Attach<CGamePlayState>();
        root.Attach<CResultState>();
        root.Attach<CSpeedLudoMenuState>();
        root.Attach<CLoadDataMenu>();
        root.Attach<BoardAssetDownloadManager>();
        if (CGameFSM.IsApp)
            root.Attach<CGameInteractions>();
        yield return null;

        AddMatchPages(game.m_UIManager);
        yield return null;
        AddMenus(root, game.m_UIManager);
    }

    /// <summary>The scene's own menus, one file per area, so that each area's screens and terms are listed in one place.</summary>
    private static void AddMenus(Node root, PV_UIManager pages)
    {
        MenuScreens.Add(root, pages);
        SetupScreens.Add(root, pages);
        SettingsScreens.Add(root, pages);
        ResultScreens.Add(root, pages);
        ShopScreens.Add(root, pages);
        OnlineScreens.Add(root, pages);
        TournamentScreens.Add(root, pages);
    }

    private static void AddMatchPages(PV_UIManager pages)
    {
        pages.Add<CSkipTimer>(SKIPTIMER_PAGE, _ => new Widget());
        pages.Add<CInGameHUDPage>(IN_GAME_HUD_PAGE, HudLayout.Build);
        pages.Add<CChatHUD>(CHAT_HUD, ChatLayout.Hud);
        pages.Add<CSpeedLudoGameHud>(SPEEDLUDO_GAME_HUD, HudLayout.DiceChoice);
        pages.Add<CSkipCurrentDiceRollPage>(SKIPCURRENTDICEROLL_PAGE, RerollLayout.Build, Popup);
        pages.Add<CLudoNewEmojiPage>(ChatEmoji, ChatLayout.Picker, Popup);
        pages.Add<CWordChatWindowPage>(CHAT_WORDWINDOW, ChatLayout.WordWindow, Popup);
        pages.Add<CEmojiChatWindowPage>(CHAT_EMOJIWINDOW, ChatLayout.EmojiWindow, Popup);
        pages.Add<CIngameFTUVpopuppage>(INGAME_FTUV_POPUP_PAGE, GuideLayout.FirstTime, Popup);
        pages.Add<CSpeedLudoMenuPage>(SPEEDLUDOMENU_PAGE, GuideLayout.SpeedSetUp);
        pages.Add<CLoadMatchData>(LOADDATA_PAGE, ReplayLayout.LoadPage);
        pages.Add<CSpeedLudoPopUpPage>(SPEED_LUDO_POPUP_PAGE, GuideLayout.SpeedRules, Popup);
        pages.Add<CRemoveLocalPlayer>(REMOVE_LOCAL_PLAYER, RemovePlayerLayout.List, Popup);
        pages.Add<CRemoveLocalPlayerPopUp>(REMOVE_LOCAL_PLAYER_POPUP, RemovePlayerLayout.Confirmation, Popup);
        pages.Add<CLudoPauseScreen>(PausePanel, PauseLayout.Panel, Popup);
        pages.Add<CPauseMenuPage>(PAUSE_PAGE, PauseLayout.Menu, Popup);
        pages.Add<CRuleMenuPage>(RULEMENU_PAGE, RulesLayout.Build, Popup);
        pages.Add<CPopupBackPage>(POPUP_BACK_PAGE, PauseLayout.BackConfirmation, Popup);
        pages.Add<CExitScreenPage>(EXITSCREENPAGE_PAGE, PauseLayout.ExitConfirmation, Popup);
    }
}
