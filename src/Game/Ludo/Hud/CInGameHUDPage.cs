using ZuvoGamesTavrine;
using static LudoBrixoPelgo.EUIPageId;
using HubFSM = ZuvoGamesTavrine.CGameFSM;
using TurnState = LudoBrixoPelgo.CInGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The controls around the table: the mode, the pot or points, pause, and those of a replay.</summary>
public sealed class CInGameHUDPage : PV_UIPage
{
    public const string VibrateKey = "ShouldVibrate";

    /// <summary>What a reroll is shown to cost, whatever it does cost.</summary>
    private const int RerollLossShown = -25;

    public Label m_ModeText = null!;
    public Label KittyCoinsText = null!;
    public Label EventsPointsText = null!;
    public Widget PotPanel = null!;
    public Widget PointsPanel = null!;
    public Button pauseObj = null!;
    public Button MenuButton = null!;
    public Button EmojiButton = null!;
    public Button VibrateButton = null!;
    public Button BoardButton = null!;
    public Widget VoiceButtons = null!;
    public Button m_RemoveLocalPlayer = null!;
    public Widget previewGameObj = null!;
    public Button playObj = null!;
    public Button nextMoveObj = null!;
    public Label m_MoveText = null!;

    private long PreviousPoints;
    private bool isShowingOpponentBoard;

    public override Action BackKey => OnBackClick;

    private static HubFSM Hub => CGameFSM.Hub;

    public override void Init()
    {
        bool isPlayingOnline = GameFSM.IsOnline && !GameFSM.IsSpectator;
        m_ModeText.Text = TableTerms.Say(GameFSM.speedLudoIsOn ? TableTerms.SpeedMode : TableTerms.ClassicMode);
        pauseObj.Active = !GameFSM.IsOnline;
        MenuButton.Active = GameFSM.IsOnline;
        EmojiButton.Active = VibrateButton.Active = isPlayingOnline;
        BoardButton.Active = isPlayingOnline && Hub.isOpponentSharingBoard;
        VoiceButtons.Active = Hub.IsVoiceEnabled();
        previewGameObj.Active = GameSettings.fromLoadData;
        HudLayout.ShowSwitch(VibrateButton, Prefs.GetBool(VibrateKey));
        ShowStake();
        RefreshControls();
    }

    /// <summary>Brings the controls up to date with the number of players and the replay.</summary>
    public void RefreshControls()
    {
        m_RemoveLocalPlayer.Active = GameFSM.IsPassAndPlay && GameFSM.Standings.playersRemainingCount > 2;
        playObj.Text = GameSettings.m_PlayModeOn ? "Play" : "Pause";
        nextMoveObj.Interactable = GameSettings.m_PlayModeOn;
        m_MoveText.Text = $"Moves:{GameSettings.CurrentMove}/{GameSettings.LoadedMatchData?.totalMoves}";
    }

    public void ShouldAnimatePointsText(bool isReroll = false)
    {
        long total = CPointsSystem.Instance.AddInLudoPoints(0);
        long change = isReroll ? RerollLossShown : total - PreviousPoints;
        PreviousPoints = total;
        EventsPointsText.Text = total.ToString();
        if (change != 0 && PointsPanel.Active)
            HudLayout.FloatPoints(PointsPanel, change);
    }

    public void OnPauseClick() => PauseFor(PAUSE_PAGE);

    public void OnRemovePlayerClick() => PauseFor(REMOVE_LOCAL_PLAYER);

    public void OnBackClick() => GameFSM.PausePanelPage();

    public void OnEmojiClick() => GameFSM.OnEmojiClick();

    public void ShouldVibrate()
    {
        Prefs.SetBool(VibrateKey, !Prefs.GetBool(VibrateKey));
        HudLayout.ShowSwitch(VibrateButton, Prefs.GetBool(VibrateKey));
    }

    public void OnBoardToggleClick()
    {
        isShowingOpponentBoard = !isShowingOpponentBoard;
        GameFSM.Table.ShowBoard(isShowingOpponentBoard ? GameFSM.GamePlay.Look.OpponentBoard : GameFSM.GamePlay.Look.Board);
        BoardButton.Text = isShowingOpponentBoard ? HudLayout.OpponentBoard : HudLayout.OwnBoard;
        CAnalyticManager.AnalyticManager.LogEvent(Hub.SelectedGameData.gameName + "_BOARDSHARING_TOGGLE_CLICK");
    }

    public void OnPlayClick()
    {
        OnNextMoveClick();
        GameSettings.m_PlayModeOn = !GameSettings.m_PlayModeOn;
        RefreshControls();
    }

    public void OnNextMoveClick()
    {
        if (Turns.State == TurnState.WaitState && GameSettings.StoredMove is not null)
            Turns.TransitionTo(TurnState.RollDice);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            CZuvoGamesLumbraHelper.Instance.SetKeepAliveInBackground(CGamePlayState.BackgroundKeepAlive);
    }

    private void PauseFor(EUIPageId page)
    {
        GameSettings.pauseGame = true;
        Pages.ShowPage(page);
    }

    /// <summary>
    /// A watcher of two players is shown the stake rather than the pot. A tournament match pays no coins, so it shows no
    /// pot: its prize is the week's place. A rematch takes no stake, so its pot is empty. A match of the app's own menus
    /// puts its bid room's entry in from every seat.
    /// </summary>
    private void ShowStake()
    {
        PointsPanel.Active = GameFSM.IsOnline && Hub.SelectedGameData.gameType == GameType.JACKPOT && !GameFSM.IsSpectator;
        PotPanel.Active = GameFSM.IsOnline && !PointsPanel.Active && GameFSM.m_currentGameMode != EGameMode.TOURNAMENT;
        int stakes = GameFSM.IsSpectator && GameFSM.Players.Count == 2 ? 1 : GameFSM.Players.Count;
        long stake = (GameFSM.IsHubMatch || GameFSM.IsSpectator, MatchPrize.IsStaked || GameFSM.IsSpectator) switch
        {
            (false, _) => GameFSM.OwnStake,
            (true, true) => HubFSM.matchAmount,
            (true, false) => 0,
        };
        KittyCoinsText.Text = $"{stake * stakes:n0}";
    }
}
