using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

/// <summary>The hub's singleton: the machine of its screen states, and the keeper of the player and the current match.</summary>
/// <remarks>This file is the state machine; every other concern has a file of its own.</remarks>
public sealed partial class CGameFSM : CFSM
{
    private const int HubFrameRate = 30;

    private static readonly WorldLocal<List<CGameState>> s_gameStates = new(() => []);
    private static readonly WorldLocal<CGameFSM> s_fsm = new();
    private static readonly WorldLocal<CGameState?> s_previousState = new();

    private static List<CGameState> m_lstGameStates => s_gameStates.Value;

    private readonly Dictionary<StateEvents, CGameState> m_DictGameStates = [];
    private bool hasSetFrameRate;

    public CGameFSM() => S_FSM = this;

    /// <summary>Null only until the hub scene exists.</summary>
    public static CGameFSM S_FSM { get => s_fsm.Value; private set => s_fsm.Value = value; }

    public static CGameFSM Instance => S_FSM;

    /// <summary>The state left by the last transition.</summary>
    public static CGameState? PreviousState { get => s_previousState.Value; private set => s_previousState.Value = value; }

    public CGameState? CurrentState { get; private set; }

    public StateEvents CurrentStateId => CurrentState?.m_stateEvent ?? NONE_STATE;

    public StateEvents PreviousStateId => PreviousState?.m_stateEvent ?? NONE_STATE;

    public UIManager m_UIManager => UIManager.Instance;

    public CNetworkManager m_NetworkManager => CNetworkManager.Instance;

    /// <summary>While set, the back key, the states and the pages get no frames.</summary>
    public bool PauseGame { get; set; }

    /// <summary>Why the room service was last asked for a connection.</summary>
    public TypesOfMatch currentTypeOfMatch;

    private static CZuvoGamesLumbraHelper Rooms => CZuvoGamesLumbraHelper.Instance;

    private CPlayerProfile Profile => m_NetworkManager.PlayerProfile;

    public static void AddState(CGameState state) => m_lstGameStates.Add(state);

    public static CGameState? GetStateByStateEvents(StateEvents id) => m_lstGameStates.Find(state => state.m_stateEvent == id);

    /// <summary>The state of this class, current or not.</summary>
    public static T State<T>() where T : CGameState
    {
        foreach (var state in m_lstGameStates)
        {
            if (state is T wanted)
                return wanted;
        }
        throw new InvalidOperationException($"No area adds a {typeof(T).Name}.");
    }

    public CCharacterCustomizationState GetCharacterCutomizationState() => State<CCharacterCustomizationState>();

    public override void Init()
    {
        m_UIManager.m_bGenuineStart = true;
        m_UIManager.DoStart();
        foreach (var state in m_lstGameStates)
        {
            state.Init();
            m_DictGameStates.Add(state.m_stateEvent, state);
        }
    }

    /// <summary>Leaves the current state and enters this one, even if they are the same. An unknown id does nothing.</summary>
    public void TransitionTo(StateEvents id)
    {
        if (!m_DictGameStates.TryGetValue(id, out var next))
            return;

        if (CurrentState is { } leaving)
        {
            // The store may lie over any screen, and its tab bar leads away from both.
            m_UIManager.HidePage(EUIPageId.STORE_PAGE);
            PreviousState = leaving;
            leaving.OnExit();
        }
        CurrentState = next;
        next.OnEnter();
    }

    public void ChangeToState(StateEvents id)
    {
        CLog.Add($"ChangeToState {id}");
        TransitionTo(id);
    }

    public void ChangeToMenuState() => TransitionTo(MENU_STATE);

    public void ChangeToGamedisplay() => ChangeToState(GAMEDISPLAY_STATE);

    public void ChangeToMatchMakingState(TypesOfMatch matchType)
    {
        currentTypeOfMatch = matchType;
        TransitionTo(MATCHMAKING_STATE);
    }

    public void ChangeToTournamentState(EUIPageId page)
    {
        ChangeToState(TOURNAMENT_STATE);
        m_UIManager.ShowPage(page);
    }

    public void ChangeToJackpotState(EUIPageId page)
    {
        ChangeToState(JACKPOT_STATE);
        m_UIManager.ShowPage(page);
    }

    /// <param name="showAd">Whether leaving the editor offers the game-over interstitial.</param>
    public void ChangeToCharacterCustomizationState(bool showAd)
    {
        GetCharacterCutomizationState().showAdStatus = showAd;
        TransitionTo(CHARACTER_CUSTOMIZATION_STATE);
    }

    public bool IsPlayingWithFriend() =>
        currentTypeOfMatch is TypesOfMatch.PlayWithFriendsCreate or TypesOfMatch.PlayWithFriendsJoin;

    public void ShowNoInternetConnectionPage()
    {
        m_UIManager.ShowPage(NOINTERNET_POPUP_PAGE);
        m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
    }

    public override void GameUpdate(float deltaTime)
    {
        ForceLoadingToLoadGame(deltaTime);
        CurrentState?.GameUpdate(deltaTime);
    }

    public override void LateGameUpdate(float deltaTime)
    {
        CurrentState?.LateGameUpdate(deltaTime);
        m_UIManager.LateGameUpdate(deltaTime);
    }

    protected override void OnEnabled()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnFirstFrame()
    {
        SetFrameRateOnceSeen();
        Init();
        achvScriptRef.UpdateProgressTextsAchievements();
        TransitionTo(REGISTRATION_STATE);
        LoadGameApp();
    }

    protected override void OnFrame()
    {
        SetFrameRateOnceSeen();
        DoOnceTotalUnload();
        SendNotification();
        if (PauseGame)
            return;

        // A game that is the app answers the back key itself.
        if (Input.BackPressed && AppShell.Game is null && !AppShell.HubBeneathTitle)
            OnBackAction();
        GetCharacterCutomizationState().DoOnUpdateOnce();
        GameUpdate(Time.Delta);
        m_UIManager.GameUpdate(Time.Delta);
    }

    protected override void OnLateFrame()
    {
        if (!PauseGame)
            LateGameUpdate(Time.Delta);
        SoftProfile.Flush();
        if (HasStarted)
            SaveTroubleNotice.Check();
    }

    protected override void OnAppQuit() => SoftProfile.Flush();

    protected override void OnFixedStep()
    {
        if (!PauseGame)
            m_UIManager.FixGameUpdate(Time.FixedDelta);
    }

    /// <summary>The title keeps its own frame rate over a hub that starts beneath it, and the hub takes its own once seen.</summary>
    private void SetFrameRateOnceSeen()
    {
        if (hasSetFrameRate || AppShell.HubBeneathTitle)
            return;

        Time.TargetFrameRate = HubFrameRate;
        hasSetFrameRate = true;
    }

    private void After(float seconds, Action step) => Tween.Delay(seconds, step, Node);

    private static T Page<T>() where T : UIPage => UIManager.Page<T>();
}
