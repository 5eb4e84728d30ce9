namespace ZuvoGamesTavrine;

// What the room layer reports while the players load the game or ready themselves for a rematch.
public sealed partial class CGameFSM
{
    public const int NoCricketPreset = -1;

    private const int CricketPresets = 10;
    private const float LateStartDelay = 2;
    private const float SpectatorOpeningDelay = 5;
    private const string RivalsMetKey = "Unique_Rivals_Count";

    /// <summary>Every seat has loaded the game, which may start.</summary>
    public bool hasEveryoneLoaded;

    /// <summary>Follows <see cref="hasEveryoneLoaded"/> two seconds later; Ludo waits for this one.</summary>
    public bool HasEveryOneHasLoaded;
    public int NumberOfPlayersLoaded;

    /// <summary>The equip records, as JSON, of this player and of the opponent.</summary>
    public string equippedGameData = "";
    public string opponentEquipData = "";

    /// <summary>The balls that both cricket players face, drawn by the master client.</summary>
    public int cricketBallsPresetValue = NoCricketPreset;

    private string forSpectatorPlayer1EquippedData = "";
    private string forSpectatorPlayer2EquippedData = "";
    private bool loadGameAndDeclareWinner;
    private bool hasSelfDisconnected;
    private int disconnectedActorNumber;

    private bool IsCricketSelected => SelectedGameData.gameID == GameIds.Cricket;

    public bool CanStartGame() => hasEveryoneLoaded;

    /// <summary>This player's equip record; for a spectator, that of the first player watched.</summary>
    public string GetEquippedData() => IsSpectating ? forSpectatorPlayer1EquippedData : equippedGameData;

    public string GetOpponentEquippedData() => IsSpectating ? forSpectatorPlayer2EquippedData : opponentEquipData;

    public void SetupForSpectatorEquipData(string player1EquipData, string player2EquipData)
    {
        forSpectatorPlayer1EquippedData = player1EquipData;
        forSpectatorPlayer2EquippedData = player2EquipData;
    }

    /// <summary>True when someone dropped during the load, so that the game must end as soon as it starts.</summary>
    public bool GetLoadGameAndDeclareWinnerStatus(out int actorNumber, out bool selfDisconnected)
    {
        actorNumber = disconnectedActorNumber;
        selfDisconnected = hasSelfDisconnected;
        return loadGameAndDeclareWinner;
    }

    /// <summary>The last part of this player's load-complete message: the cricket master's ball preset, else nothing.</summary>
    public string GetExtraData()
    {
        var draws = IsCricketSelected && IsRoomMaster;
        if (draws)
            cricketBallsPresetValue = Rng.Range(0, CricketPresets);
        return draws ? cricketBallsPresetValue.ToString() : "";
    }

    public void OnGettingExtraData(string data)
    {
        if (!IsCricketSelected || IsRoomMaster)
            return;

        // Only the master sends a preset; the empty part of another's message must not replace it.
        if (data.Length == 0 && cricketBallsPresetValue != NoCricketPreset)
            return;

        // Cricket waits for a preset and indexes by it, so whatever a peer sends must become a usable one.
        cricketBallsPresetValue = int.TryParse(data, out var preset) && preset is >= 0 and < CricketPresets ? preset : 0;
    }

    public void EveryoneLoaded()
    {
        if (!IsSpectating && SelectedGameData.gameID != GameIds.Quiz)
            m_UIManager.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        Rooms.ConnectToAgora();
        EnterGameScene();

        if (IsSpectating && SelectedGameData.gameID != GameIds.Ludo)
            CWaterfallAdModel.Instance.ShowAdAt(SelectedGameData.gameName + "_Spectator_Banner", AdTypes.BANNER, false);
        if (PlayersData.FindLast(IsOpponent) is { } opponent)
            isOpponentSharingBoard = opponent.IsSharingBoard;

        AfterWhileInMatch(LateStartDelay, () => HasEveryOneHasLoaded = true);
        hasEveryoneLoaded = true;

        if (!IsRoomMaster)
            return;
        if (IsBotEnabled)
            SetRoomListed(false);
        else
            AfterWhileInMatch(SpectatorOpeningDelay, OpenRoomToSpectators);
    }

    public void SelfDisconnectedOnLoading() => StartStraightIntoGameOver(selfDisconnected: true);

    public void OtherDisconnectedOnLoading(int actorNumber)
    {
        disconnectedActorNumber = actorNumber;
        StartStraightIntoGameOver(selfDisconnected: false);
        if (!IsRoomMaster)
            return;

        if (IsBotEnabled)
            SetRoomListed(false);
        else
            PublishForSpectators();
    }

    public void SetPlayerReadyRematchStatus(int actorNumber)
    {
        if (GetGamePlayerDataFromActorNumber(actorNumber) is not { } player)
            return;

        if (IsOpponent(player))
            CResult_UIPage.Current.SetOpponentPlayerMsg(true);
        else
            CResult_UIPage.Current.SetSelfPlayerMsg(true);
    }

    public void EveryoneReadyForRematch()
    {
        Rooms.ResetForSpectators();
        CResult_UIPage.Current.SetRematchGameStartStatus(true);
    }

    /// <summary>A delayed step that must not outlive its match, or it would mark the next one as loaded.</summary>
    private void AfterWhileInMatch(float seconds, Action step)
    {
        var match = matchesUnloaded;
        After(seconds, () =>
        {
            if (match == matchesUnloaded)
                step();
        });
    }

    private void StartStraightIntoGameOver(bool selfDisconnected)
    {
        m_UIManager.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        EnterGameScene();
        hasSelfDisconnected = selfDisconnected;
        loadGameAndDeclareWinner = true;
        hasEveryoneLoaded = true;
        HasEveryOneHasLoaded = true;
    }

    private void EnterGameScene()
    {
        cameras.Active = false;
        Scenes.Activate(curGameSceneToLoad);
        if (SelectedGameData.gameType == GameType.FACEOFF)
            CountRivalTeam(GetOpponentStateID());
        CLumbraInGameJoin.Instance.ResetPlayerProperties();
    }

    private static void CountRivalTeam(int teamId)
    {
        var metKey = RivalsMetKey + "_StateID" + teamId;
        if (Prefs.GetInt(metKey) == 1)
            return;

        AddToCounter(RivalsMetKey);
        Prefs.SetInt(metKey, 1);
    }
}
