using System.Collections.Immutable;
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// From the hub's match to this scene's settings, and back.
public sealed partial class CGameFSM
{
    public const string SoundOnKey = "LudoGameSoundOn";

    /// <summary>Starts the log line that is written whenever the match goes back to the hub.</summary>
    public const string HandBackNote = "REASON :: ";

    private const string BannerSpot = "Ludo_Banner";
    private const string SpeedProperty = "Sp";
    private const int FrameRate = 60;
    private const int BotAvatars = 10;

    /// <summary>As the matchmaking page numbers them.</summary>
    private static readonly ImmutableArray<PawnColor> PickerColors =
        [PawnColor.Red, PawnColor.Yellow, PawnColor.green, PawnColor.blue];

    public readonly List<BotData> m_lstOfBots = [];
    public int numberOfBots;
    public bool findingABot;
    public bool isBotGame;

    /// <summary>The hub launched the match, knows its players and expects it back.</summary>
    public bool IsHubMatch { get; private set; }

    /// <summary>
    /// The hub's players who have a seat, in seat order. Bots' actor numbers put them last. The app wakes before the hub
    /// beneath it has a scene, and there are none then.
    /// </summary>
    public List<CGamePlayerData> HubSeats =>
        [.. (Hub?.GetPlayersData() ?? []).Where(player => !player.IsSpectator).OrderBy(player => player.lumbraActorNumber)];

    public void StartDirectGame()
    {
        IsHubMatch = true;
        Time.TargetFrameRate = FrameRate;
        CWaterfallAdModel.Instance.ShowAdAt(BannerSpot, AdTypes.BANNER, false);
        CTavrineLog.SetCurrentDebugger(CTavrineLog.Debugger.Dremon);
        if (IsSpectator)
            Scenes.Activate(Hub.SelectedGameData.sceneName);
        else
            Hub.OnGameLoaded();

        lumbraNetworkManager.InitList();
        TakeBots();
        m_currentGameMode = Hub.LocalMultiplayer ? EGameMode.LOCAL_PLAYER : EGameMode.MULTI_PLAYER;
        GameSettings.m_playerColor = PickerColors[CMatchmakingColorManager.SelectedId];
        CountHubSeats();
        ShareSpeedRule();
        Prefs.SetBool(SoundOnKey, Prefs.GetInt(CZuvoGamesSoundManager.SoundKey, 1) == 1);
        ChangeToInGameState();

        // Others who dropped during the load are in the online layer's inbox, and go once they have been seated.
        if (Hub.GetLoadGameAndDeclareWinnerStatus(out _, out bool selfDropped) && selfDropped)
            OnConnectionLost();
    }

    /// <summary>The rules of the hub's match, as the table's title card names them.</summary>
    public static string ModeTitle => Hub.LocalMultiplayer ? "PASS N PLAY"
        : Hub.SelectedGameData.gameType == GameType.QUICKMATCH ? "SPEED" : "CLASSIC";

    /// <summary>A watcher learns the players only from the master client, and counts again then.</summary>
    public void CountHubSeats() => GameSettings.m_NoOfPlayer = Math.Clamp(HubSeats.Count, 2, Track.Corners);

    /// <summary>Leaves the match without a result; the hub counts it as lost unless a place was already won.</summary>
    public void QuitToHub()
    {
        PrepareHandBack("quit");
        if (!Hub.LocalMultiplayer && Hub.GetLocalUserGamePlayerData() is { Rank: CGamePlayerData.RankUnplaced } self)
            self.SetWinRank(CGamePlayerData.RankLeftMatch);
        CZuvoGamesLumbraHelper.Instance.LeaveRoom();
        Hub.QuitMatch(won: false);
    }

    /// <summary>Gives the hub the places and stops. A watcher may still be behind the loading page, which goes too.</summary>
    public void PrepareHandBack(string reason)
    {
        Log.Info(HandBackNote + reason);
        UpdatePlayerRanks();
        Hub.OnGameLoaded();
        NullifyFSM();
    }

    /// <summary>Copies the places that have been won to the hub's players.</summary>
    public void UpdatePlayerRanks()
    {
        foreach (var player in Players.Where(player => player.winRank != CPlayer.Unranked))
            HubRecordOf(player)?.SetWinRank(player.winRank);
    }

    public CGamePlayerData? HubRecordOf(CPlayer player) => IsHubMatch && (IsOnline || IsPassAndPlay)
        ? Hub.GetGamePlayerDataFromActorNumber(player.exactLumbraId)
        : null;

    public string GetRandomOnlineBotName() =>
        IsHubMatch ? Hub.GetOpponentName() : $"{Rng.Range(700, 999)}****{Rng.Range(100, 999)}";

    /// <summary>Lets a watcher see the table that has been set up behind the hub's loading page.</summary>
    public void OnSpectatorCaughtUp()
    {
        CSpectatorData.Instance.OnSpectatorGettingInitialData();
        Hub.OnGameLoaded();
    }

    private void TakeBots()
    {
        findingABot = isBotGame = Hub.IsBotEnabled;
        m_lstOfBots.AddRange(HubSeats.Where(player => player.currentPlayerType == CGamePlayerData.playerType.Bot)
            .Select(bot => new BotData(bot.userName, Rng.Range(0, BotAvatars))));
        numberOfBots = m_lstOfBots.Count;
        if (numberOfBots == 0 || Hub.LocalMultiplayer)
            return;

        // Bots can wait for a player who has lost the connection, but only while the room holds the seat.
        lumbraNetworkManager.CloseTheRoom();
        CZuvoGamesLumbraHelper.Instance.SetPlayerTTLValue();
    }

    /// <summary>A watcher has no game type of its own to go by, so the master client publishes the rule.</summary>
    private void ShareSpeedRule()
    {
        speedLudoIsOn = Hub.SelectedGameData.gameType == GameType.QUICKMATCH;
        if (RoomClient.Current.CurrentRoom is not { } room)
            return;

        if (lumbraNetworkManager.IsMasterClient())
            room.SetProperties(new() { [SpeedProperty] = speedLudoIsOn ? 1 : 0 });
        else if (IsSpectator)
            ReadSpeedRule();
    }

    /// <summary>For a watcher, who may have loaded before the master client published it.</summary>
    public void ReadSpeedRule() =>
        speedLudoIsOn = RoomClient.Current.CurrentRoom?.Properties.Get(SpeedProperty, 0) is not (0 or null);
}
