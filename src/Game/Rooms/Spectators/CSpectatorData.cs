using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Whether this device only watches the current match, and the steps that all games share for one that does.</summary>
public sealed class CSpectatorData : Component
{
    /// <summary>Seconds that a watcher waits for the board before an ended match counts as missed.</summary>
    private const float spectatorJoinTargetTime = 2;

    public bool IsUserSpectator;

    /// <summary>Set by carrom when the board of the running match has arrived.</summary>
    public bool HasInitialDataReceivedForLateJoiners;
    public bool IsUserLateJoinedSpectator;
    public bool AskMasterForGameDataAfterLoad;

    private bool spectatorJoinStatus;
    private bool spectatorLoadingRemoved;
    private float spectatorJoinTime;

    public CSpectatorData() => Instance = this;

    /// <summary>On the master client: the watcher with this actor number has loaded and needs the game's board.</summary>
    public static event Action<int>? BoardRequested { add => boardRequested.Value += value; remove => boardRequested.Value -= value; }

    private static readonly WorldLocal<Action<int>?> boardRequested = new();

    private static readonly WorldLocal<CSpectatorData> instance = new();

    public static CSpectatorData Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>The game of the match being watched.</summary>
    public int gameID { get; private set; }

    public List<int> ListOfSpectatorsWaitingToStartGame { get; } = [];

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public void Init(int gameId)
    {
        gameID = gameId;
        IsUserSpectator = true;
    }

    public void OnSpectatorJoinedRoom() => spectatorJoinStatus = true;

    public void OnSpectatorGettingInitialData() => spectatorLoadingRemoved = true;

    public string GetPlayerDataToSpectator() => Json.Write(new SpecPlayerData { PlayerData = Hub.GetPlayersData() });

    /// <summary>Takes over the master client's players; the master's own record is the one of type Self.</summary>
    public void OnReceivedSpectatorPlayerData(string json)
    {
        if (!Json.TryRead<SpecPlayerData>(json, out var received))
            return;

        Hub.SetPlayersData(received.PlayerData);
        var avatars = CCharacterCustomizationManager.Instance;
        foreach (var player in received.PlayerData)
        {
            var isMaster = player.currentPlayerType == CGamePlayerData.playerType.Self;
            Hub.SetupCharacter(isMaster ? avatars.SelfPlayer : avatars.OpponentPlayer, player.profilePic);
        }
        OnReceiveStartGameSpectatorData();
    }

    public void OnReceiveStartGameSpectatorData()
    {
        if (Hub.StartMatchMakingPWF)
            IsUserLateJoinedSpectator = false;
        else
            AskMasterForGameDataAfterLoad = Hub.StartMatchMakingPWF = true;
    }

    /// <summary>Notes a member who entered a running match; the master client gives it the start signal.</summary>
    public void SendStartGameSpectatorData(int actorNumber)
    {
        ListOfSpectatorsWaitingToStartGame.Add(actorNumber);
        if (RoomClient.Current.IsMasterClient)
            CLumbraInGameJoin.Instance.SendStartSpectatorMatchMakingPWFSignal();
    }

    public void CheckifTheSpectatorisArrivedIsLate(int actorNumber)
    {
        if (RoomClient.Current.IsMasterClient)
            boardRequested.Value?.Invoke(actorNumber);
    }

    public void ResetSpectatorVariables()
    {
        HasInitialDataReceivedForLateJoiners = IsUserLateJoinedSpectator = AskMasterForGameDataAfterLoad = false;
        IsUserSpectator = false;
        ListOfSpectatorsWaitingToStartGame.Clear();
    }

    public void TriggerSpectatorGameOverDueToLateJoin()
    {
        // The loading page waits for a board that will not come, and would cover the way out.
        Hub.OnGameLoaded();
        if (!UIManager.Instance.IsPageObjectActive(EUIPageId.GAMEOVER_DISCLAIMER_PAGE))
            UIManager.Instance.ShowPage(EUIPageId.SPECTATOR_GAMEOVER_PAGE);
    }

    protected override void OnFrame()
    {
        if (!spectatorJoinStatus)
            return;

        spectatorJoinTime += Time.Delta;
        var missedTheMatch = !spectatorLoadingRemoved && spectatorJoinTime >= spectatorJoinTargetTime && Hub.IsPlayerInGame &&
            CZuvoGamesLumbraHelper.Instance.GetGameEndedStatus();
        if (missedTheMatch)
            TriggerSpectatorGameOverDueToLateJoin();
        if (missedTheMatch || !RoomClient.Current.InRoom)
            ResetSpectatorJoinVariables();
    }

    private void ResetSpectatorJoinVariables()
    {
        spectatorJoinStatus = spectatorLoadingRemoved = false;
        spectatorJoinTime = 0;
    }
}
