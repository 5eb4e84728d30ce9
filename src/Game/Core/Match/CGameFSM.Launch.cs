using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// From the choice of a match to its game scene, loaded beside the hub.
public sealed partial class CGameFSM
{
    /// <summary>Milliseconds for which the room keeps the seat of a player who dropped, with and without a bot.</summary>
    public const int BotPlayerTTL = 30000;
    public const int RealPayerTTL = 10000;

    /// <summary>Seconds that the loading page shows before the load begins.</summary>
    private const float LaunchDelay = 1;
    private const float ConnectionRecheckDelay = 5;

    /// <summary>Seconds in the background after which a match counts as abandoned.</summary>
    private const float MaxBackGroundPauseTime = 15;

    /// <summary>The hub's cameras, off while a game shows.</summary>
    public Node cameras = null!;

    /// <summary>The hub's backdrop, off from the load of a game to the return.</summary>
    public Node BG_Canvas = null!;

    /// <summary>True from the load of the game's scene until game over.</summary>
    public bool IsPlayerInGame;

    private bool forceload;
    private float forceloadtimer;

    /// <summary>The server went away with the room while the game's scene loaded: the match ends with no result once it has.</summary>
    /// <summary>The reason that ends a match lost, with its server or this device's line, while its game loaded; 0 for none.</summary>
    private int lossWhileLoading;

    /// <summary>From the hand-over to the game until its scene has loaded.</summary>
    public bool IsLoadingGame { get; private set; }

    public string curGameSceneToLoad { get; private set; } = "";

    public CMatchmaking_UIPage? m_lastMatchmakingPage { get; private set; }

    /// <summary>Kept for the result: leaving a match empties the list of its players before that page opens.</summary>
    public CGamePlayerData? OpponentAtLaunch { get; private set; }

    private static bool IsSpectating => CSpectatorData.Instance.IsUserSpectator;

    /// <summary>A match that the player plays alone: it has no load handshake and no result page.</summary>
    public bool IsSoloMatch =>
        SelectedGameData is { gameType: GameType.PRACTICE or GameType.EVENT }
            or { gameType: GameType.JACKPOT, gameID: GameIds.Quiz };

    /// <summary>Chooses and remembers the matchmaking page for the coming match.</summary>
    public CMatchmaking_UIPage GetRequiredMatchMakingPage()
    {
        var twoSeatPage = IsPlayingWithFriend() ? MATCHMAKING_NON_LUDO_PWF_2P_PAGE : MATCHMAKING_NON_LUDO_PAGE;
        var id = SelectedGameData.gameID == GameIds.Ludo ? MATCHMAKING_LUDO_PAGE : twoSeatPage;
        return m_lastMatchmakingPage = UIManager.Page<CMatchmaking_UIPage>(id);
    }

    /// <summary>Gives up the search and returns to the screen that began it.</summary>
    public void LeaveMatchmaking()
    {
        m_lastMatchmakingPage?.OnLeavingCount();
        Rooms.LeaveRoom();
        SetPlayersData([]);
        CurrentDyanmicLinkType = DyanmicLinkType.NONE;
        if (!HudPageRef.IsBackButtonON)
            HudPageRef.ShowBackButton();

        switch (PreviousStateId)
        {
            case StateEvents.TOURNAMENT_STATE:
                ChangeToTournamentState(ZUVOTOURNAMENTLEAGUE_PAGE);
                break;
            case StateEvents.JACKPOT_STATE:
                ChangeToJackpotState(JACKPOT_GAME_DISPLAY_PAGE);
                break;

            // An invitation link or an accepted challenge can come from where there is nothing to return to.
            case StateEvents.REGISTRATION_STATE or StateEvents.MATCHMAKING_STATE or StateEvents.GAMEPLAY_STATE:
                ChangeToMenuState();
                break;
            default:
                ChangeToState(PreviousStateId);
                break;
        }
    }

    public int GetPlayerTTLValue() => IsBotEnabled ? BotPlayerTTL : RealPayerTTL;

    public bool IsVoiceEnabled() => false;

    public bool CanGameBeSpectated() => !IsBotEnabled;

    /// <summary>Hands the screen to the selected game. Every way into a match ends here.</summary>
    public void StartGame()
    {
        OpponentAtLaunch = GetOpponentGamePlayerDataOf();
        m_UIManager.HidePage(HUD_PAGE);
        ChangeToState(StateEvents.GAMEPLAY_STATE);
        m_UIManager.HideAllpagesExceptCertain(POTRAIT_LOADING_PAGE);
        curGameSceneToLoad = SelectedGameData.sceneName;
        IsLoadingGame = true;

        m_NetworkManager.CallGetSession();
        if (m_NetworkManager.GetMorvantaBalance() < 1)
            m_NetworkManager.FetchZorbeGold();

        m_UIManager.SetActiveBG(false);
        SetGameOrientation();
        SetResolutionAccordingToGame();
        CLumbraChatController.Instance.Disconnect();
        forceload = true;
        m_UIManager.ShowPage(POTRAIT_LOADING_PAGE);
        m_NetworkManager.MakeMyselfInactive();
        cameras.Active = false;
    }

    /// <summary>Brings the game's bundles into memory, then loads its scene.</summary>
    public void PlayGame()
    {
        m_UIManager.ShowPage(POTRAIT_LOADING_PAGE);
        LoadBundlesThenScene();
    }

    public void OnGameLoaded()
    {
        m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
        m_UIManager.HidePage(NO_INPUT_PAGE);
    }

    /// <summary>Gives up the room when the frame after a pause shows that the app stayed away too long.</summary>
    public void OnApplicationPauseDuringGame()
    {
        if (Time.UnscaledDelta >= MaxBackGroundPauseTime)
            DisconnectFromRooms();
    }

    private void ForceLoadingToLoadGame(float deltaTime)
    {
        if (!forceload)
            return;

        if (forceloadtimer <= LaunchDelay)
        {
            forceloadtimer += deltaTime;
            return;
        }
        forceload = false;
        forceloadtimer = 0;
        PlayGame();
    }

    /// <summary>Opens one missing bundle at a time and comes back here, until only the scene is left to load.</summary>
    private void LoadBundlesThenScene()
    {
        var scene = curGameSceneToLoad;
        var delivery = CPelgoAssetDeliveryManager.Instance;
        if (delivery is not null && !delivery.helper.AreEssentialAssetBundlesLoadedInMemory(scene))
            delivery.helper.LoadEssentialAssetBundle(scene, LoadBundlesThenScene);
        else if (delivery is not null && !delivery.helper.IsAssetBundleSeceneLoadedInMemory(scene))
            delivery.LoadAssetBundle(delivery.helper.GetAssetBundleNameFromSceneName(scene), LoadBundlesThenScene);
        else
            Scenes.LoadBeside(scene);
    }

    private void OnSceneLoaded(string scene)
    {
        BG_Canvas.Active = false;
        if (m_UIManager.isShowingPage(NOINTERNET_POPUP_PAGE))
            After(ConnectionRecheckDelay, DisconnectPlayerIfOffline);

        if (scene == curGameSceneToLoad)
            OnGameSceneLoaded();
        else if (scene == SceneNames.Main)
            CStartLoadingPage.Instance?.SetActiveLoadingPage(false);
    }

    private void OnGameSceneLoaded()
    {
        Rooms.MyGameSceneLoaded();
        CPointsSystem.Instance.ResetScores();
        CZuvoGamesSoundManager.Instance.StopAllSounds();
        IsPlayerInGame = true;
        IsLoadingGame = false;
        CurrentDyanmicLinkType = DyanmicLinkType.NONE;
        if (lossWhileLoading != 0)
            TriggerGameOver(lossWhileLoading);
        else if (IsSoloMatch)
            EveryoneLoaded();
    }

    private void DisconnectPlayerIfOffline() => m_NetworkManager.CheckInternet(online =>
    {
        if (online)
            return;

        CLog.Add("No Internet ");
        PlayerDisconnected();
    });
}
