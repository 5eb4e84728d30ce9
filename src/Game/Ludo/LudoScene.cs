using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>Puts the Ludo scene together: its controller and managers, the table, and the pages over it.</summary>
public static class LudoScene
{
    public static void Build(Node root)
    {
        LudoTerms.Register();

        // The controller comes first, since everything made after it keeps a reference to it.
        var game = root.Attach<CGameFSM>();
        game.GameCanvas = root.Add(new Canvas());
        game.DataManager = root.Attach<CShephertzDataManager>();
        game.m_SoundManager = root.Attach<CGameSoundManager>();
        game.lumbraNetworkManager = root.Attach<LumbraNetworkManager>();
        game.ChatManager = root.Attach<LudoChatManager>();
        game.InGameFSM = root.Attach<CInGameFSM>();
        game.Table = game.GameCanvas.Add(new TableView(game.InGameFSM.OnDiceTap, game.InGameFSM.OnPawnClick));
        game.m_UIManager = root.Attach(new PV_UIManager(game.GameCanvas));
        game.GamePlay = root.Attach<CGamePlayState>();
        root.Attach<CResultState>();
        root.Attach<BoardAssetDownloadManager>();

        // TODO(ludo-menus): attach the menus' screen states, and add their pages.
        AddMatchPages(game.m_UIManager);
    }

    private static void AddMatchPages(PV_UIManager pages)
    {
        pages.Add<CSkipTimer>(SKIPTIMER_PAGE, _ => new Widget());
        pages.Add<CInGameHUDPage>(IN_GAME_HUD_PAGE, HudLayout.Build);
        pages.Add<CChatHUD>(CHAT_HUD, ChatLayout.Hud);
        pages.Add<CSpeedLudoGameHud>(SPEEDLUDO_GAME_HUD, HudLayout.DiceChoice);
        pages.Add<CSkipCurrentDiceRollPage>(SKIPCURRENTDICEROLL_PAGE, RerollLayout.Build);
        pages.Add<CLudoNewEmojiPage>(ChatEmoji, ChatLayout.Picker);
        pages.Add<CWordChatWindowPage>(CHAT_WORDWINDOW, ChatLayout.WordWindow);
        pages.Add<CEmojiChatWindowPage>(CHAT_EMOJIWINDOW, ChatLayout.EmojiWindow);
        pages.Add<CIngameFTUVpopuppage>(INGAME_FTUV_POPUP_PAGE, GuideLayout.FirstTime);
        pages.Add<CSpeedLudoMenuPage>(SPEEDLUDOMENU_PAGE, GuideLayout.SpeedSetUp);
        pages.Add<CLoadMatchData>(LOADDATA_PAGE, ReplayLayout.LoadPage);
        pages.Add<CSpeedLudoPopUpPage>(SPEED_LUDO_POPUP_PAGE, GuideLayout.SpeedRules);
        pages.Add<CRemoveLocalPlayer>(REMOVE_LOCAL_PLAYER, RemovePlayerLayout.List);
        pages.Add<CRemoveLocalPlayerPopUp>(REMOVE_LOCAL_PLAYER_POPUP, RemovePlayerLayout.Confirmation);
        pages.Add<CLudoPauseScreen>(PausePanel, PauseLayout.Panel);
        pages.Add<CPauseMenuPage>(PAUSE_PAGE, PauseLayout.Menu);
        pages.Add<CRuleMenuPage>(RULEMENU_PAGE, GuideLayout.Rules);
        pages.Add<CPopupBackPage>(POPUP_BACK_PAGE, PauseLayout.BackConfirmation);
        pages.Add<CExitScreenPage>(EXITSCREENPAGE_PAGE, PauseLayout.ExitConfirmation);
    }
}
