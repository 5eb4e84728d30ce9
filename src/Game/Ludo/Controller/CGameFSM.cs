using ZuvoGamesTavrine;
using static LudoBrixoPelgo.EUIPageId;
using HubFSM = ZuvoGamesTavrine.CGameFSM;

namespace LudoBrixoPelgo;

/// <summary>
/// The Ludo scene's controller: it takes a match over from the hub, drives its frames and hands the result back.
/// </summary>
public sealed partial class CGameFSM : CFSM
{
    private const string InstalledKey = "ONE_TIME_GAME_INSTALL";

    // Set by the scene.
    public CShephertzDataManager DataManager = null!;
    public LumbraNetworkManager lumbraNetworkManager = null!;
    public PV_UIManager m_UIManager = null!;
    public CGameSoundManager m_SoundManager = null!;
    public LudoChatManager ChatManager = null!;
    public CInGameFSM InGameFSM = null!;
    public CGamePlayState GamePlay = null!;
    public TableView Table = null!;

    /// <summary>Holds the table and every page.</summary>
    public Canvas GameCanvas = null!;

    public EGameMode m_currentGameMode;
    public EGameMode m_previousGameMode;

    /// <summary>The first pawn home wins.</summary>
    public bool speedLudoIsOn;

    /// <summary>An advertisement is on screen or due, so a pause of the app is not the player's.</summary>
    public bool AdisOn;
    public bool setResultAfterAd;

    /// <summary>Stops the frame loop.</summary>
    public bool PauseGame;

    private bool doOnceStartGame;

    /// <summary>The app's data waits for the hub's scene, whose sign-in and server the data's requests name.</summary>
    private bool dataWaitsForHub = true;

    public CGameFSM() => S_FSM = this;

    /// <summary>The player's profile and data files have been read, and their sync with the server begun.</summary>
    public bool IsDataLoaded => !dataWaitsForHub;

    /// <summary>The program is the Ludo app: the scene opens its own menus, and the hub lies unseen beneath it.</summary>
    public static bool IsApp => AppShell.IsGame(SceneNames.Ludo);

    private static readonly WorldLocal<CGameFSM?> s_fsm = new();

    /// <summary>Null outside the scene, and from the hand-back on.</summary>
    public static CGameFSM? S_FSM { get => s_fsm.Value; private set => s_fsm.Value = value; }

    public static HubFSM Hub => HubFSM.S_FSM;

    /// <summary>The match has been handed back, and the scene only waits to be unloaded.</summary>
    public bool IsOver => S_FSM != this;

    /// <summary>An online match for a stake of coins, which a tournament's is not.</summary>
    public bool IsBidMatch => m_currentGameMode is EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND;
    public bool IsOnline => IsBidMatch || m_currentGameMode == EGameMode.TOURNAMENT;
    public bool IsPassAndPlay => m_currentGameMode == EGameMode.LOCAL_PLAYER;
    public bool IsSpectator => CSpectatorData.Instance.IsUserSpectator;

    /// <summary>A delayed call that waits while the game is paused, and is dropped once the match is handed back.</summary>
    public Tween After(float seconds, Action action) => Tween.Delay(seconds, () =>
    {
        if (!IsOver)
            action();
    }, Node);

    public override void Init()
    {
        foreach (var manager in new CKTGameManager[] { m_UIManager, ChatManager })
        {
            manager.m_bGenuineStart = true;
            manager.DoStart();
        }
        LoadDataOnceHubIsUp();
    }

    public override void GameUpdate(float deltaTime) => CurrentState?.GameUpdate(deltaTime);

    /// <summary>Ends this controller's work. The last picture of the match stays up until the hub unloads the scene.</summary>
    public void NullifyFSM()
    {
        if (IsOver)
            return;

        S_FSM = null;
        GameCanvas.Interactable = false;
        GameSettings.pauseGame = false;
        GameSettings.EndReplay();
    }

    protected override void OnFirstFrame()
    {
        Init();
        if (IsApp)
            OpenApp();
        else if (Hub is not null)
            Table.Intro.Announce(ModeTitle, IsSpectator ? [] : HubSeats);
    }

    /// <summary>
    /// In a match the hub is up before the scene is built, so the data files are read while it is, a file a frame, for
    /// the first frame to take; the app's data waits for the hub, and is read then.
    /// </summary>
    public System.Collections.IEnumerable ReadDataAhead() =>
        IsApp || Hub?.CurrentState is null ? Array.Empty<object>() : DataManager.ReadAhead();

    /// <summary>
    /// Reads the player's data and starts its sync with the server. The app's splash shows from the first frame, while the
    /// start scene still runs beneath it; the rest waits for the hub's own scene to have begun, as in a match.
    /// </summary>
    private void LoadDataOnceHubIsUp()
    {
        if (!dataWaitsForHub || Hub?.CurrentState is null)
            return;

        dataWaitsForHub = false;
        Prefs.SetBool(InstalledKey, true);
        DataManager.SetUserData();
    }

    /// <summary>The splash, where the scene has one; else straight on to the main menu or the first run's pages.</summary>
    private void OpenApp()
    {
        doOnceStartGame = true;
        if (GetStateByStateEvents(CGameState.StateEvents.SPLASH) is not null)
            TransitionTo(CGameState.StateEvents.SPLASH);
        else
            ChangeToMainMenu();
        AppShell.Uncover();
    }

    protected override void OnFrame()
    {
        if (IsOver)
            return;

        LoadDataOnceHubIsUp();
        if (!doOnceStartGame)
        {
            doOnceStartGame = IsSpectator || Hub.HasEveryOneHasLoaded || Hub.LocalMultiplayer;
            if (doOnceStartGame)
                StartDirectGame();
        }
        else if (!PauseGame)
        {
            // Pages come first, so that a key which one of them takes does not also roll the die.
            m_UIManager.GameUpdate(Time.Delta);
            InGameFSM.GameUpdate(Time.Delta);
            GameUpdate(Time.Delta);
        }
    }

    protected override void OnEnabled()
    {
        CEmojiController.OnEmojiRecievedDelegate += OnDisplayEmoji;
        HubFSM.playerDisconnectedDelegate += OnConnectionLost;
        HubFSM.serverLostDelegate += OnServerLost;
    }

    protected override void OnDisabled()
    {
        CEmojiController.OnEmojiRecievedDelegate -= OnDisplayEmoji;
        HubFSM.playerDisconnectedDelegate -= OnConnectionLost;
        HubFSM.serverLostDelegate -= OnServerLost;
    }

    protected override void OnDestroyed() => NullifyFSM();

    protected override void OnAppPause(bool paused)
    {
        if (IsOver)
            return;

        // Back from a pause the stored server time is stale, and the tournament's countdown with it. The engine reports
        // no resume at the start, when the chain asks for the time anyway, so every report is a real return.
        if (!paused)
            DataManager.GetTimeroCheckTournament();
        bool canPause =
            IsInGameplay && GamePlay.allSetupLoaded && m_currentGameMode is EGameMode.COMPUTER or EGameMode.LOCAL_PLAYER;
        if (canPause && !m_UIManager.IsShowing(EXITSCREENPAGE_PAGE))
        {
            m_UIManager.HidePage(SPEED_LUDO_POPUP_PAGE, RULEMENU_PAGE);
            if (!AdisOn)
                m_UIManager.Page<CInGameHUDPage>().OnPauseClick();
        }
        if (setResultAfterAd)
        {
            setResultAfterAd = false;
            ChangeToResult();
        }
    }

    protected override void OnAppQuit()
    {
        if (IsOver || !IsOnline)
            return;

        lumbraNetworkManager.IWantToLeave();
        lumbraNetworkManager.DisconnectFromLumbra();
    }
}
