using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// From the end of a match back to the hub.
public sealed partial class CGameFSM
{
    public const int REASON_WIN_GAME = 1;
    public const int REASON_LOST_GAME = 2;
    public const int REASON_PLAYER_DISCONNECTED = 3;
    public const int REASON_OPPONENT_DISCONNECTED = 4;
    public const int REASON_PLAYER_QUIT = 5;
    public const int REASON_PLAYER_LOST_ALL_LIVES = 6;

    /// <summary>The server went away with the match's room: nobody won, and every stake goes back.</summary>
    public const int REASON_SERVER_LOST = 7;

    /// <summary>
    /// This device's own line went in a match played for stakes that people pledged: it cannot know whether the others
    /// stayed, so it has no result, and the server's word on the pledge settles the stake.
    /// </summary>
    public const int REASON_LINE_LOST = 8;

    /// <summary>Begins the line logged as a game hands its match back, once a match on each device.</summary>
    public const string GameOverNote = "The match is over, for reason ";

    private const int LastPaidPlace = 3;
    private const string MatchesSinceAdKey = "NumMatchesShowAd";

    /// <summary>Whether this player won the last match.</summary>
    public bool hasWonStatus;

    /// <summary>Calls of <see cref="ShowGameOverAd"/> that pass between two interstitials.</summary>
    public int numMatchesforAd = 3;

    private bool doOnceGameSceneUnload;
    private bool doOnceLoadingSceneUnload;
    private bool isLeavingGame;
    private int matchesUnloaded;

    /// <summary>Tells the running game that this player's connection is lost for good.</summary>
    public static event Action? playerDisconnectedDelegate { add => s_playerDisconnectedDelegate.Value += value; remove => s_playerDisconnectedDelegate.Value -= value; }

    private static readonly WorldLocal<Action?> s_playerDisconnectedDelegate = new();

    /// <summary>
    /// Tells the running game that the server went away with its room, where the hub does not end the match itself: a
    /// match of the game's own menus, or one watched. A listener that has no match to void treats it as a lost line.
    /// </summary>
    public static event Action? serverLostDelegate { add => s_serverLostDelegate.Value += value; remove => s_serverLostDelegate.Value -= value; }

    private static readonly WorldLocal<Action?> s_serverLostDelegate = new();

    /// <summary>Tells the running game the actor number of a player who left the room.</summary>
    public static event Action<int>? opponentDisconnectedDelegate { add => s_opponentDisconnectedDelegate.Value += value; remove => s_opponentDisconnectedDelegate.Value -= value; }

    private static readonly WorldLocal<Action<int>?> s_opponentDisconnectedDelegate = new();

    public int CurrentGameOverReason { get; private set; }

    /// <summary>
    /// The match being played, or the last one, has no result here: it was lost with its server and counts for nobody, or
    /// with this device's line (<see cref="REASON_LINE_LOST"/>).
    /// </summary>
    public bool IsMatchVoid { get; private set; }

    /// <summary>An outcome that the game reached while the room's loss was being judged; see <see cref="TriggerGameOver"/>.</summary>
    private (int Reason, string WinnerName, string ReasonText)? heldGameOver;

    /// <summary>The match's outcome is kept as <see cref="KeepOutcome"/> keeps it, while the game plays on to its hand-back.</summary>
    private bool isOutcomeKept;

    public void PlayerDisconnected() => s_playerDisconnectedDelegate.Value?.Invoke();

    /// <summary>
    /// The room's loss was this device's own line, in a match whose stake it pledged against people. A lost line is not a
    /// departure: whether the others stayed and played for the stake, or went as well, only the server knows. So the
    /// match ends here with no result and pays nothing, whatever the game reached while the line was being judged; the
    /// stake stays owed and is asked after, and the player is told what the server says. False where no such stake is
    /// in play (a match against bots, one whose outcome was kept before the loss), and the game hears of the loss as ever.
    /// </summary>
    public bool LineLost()
    {
        if (isOutcomeKept || MatchPrize.Stakes.Playing is not { IsPledged: true } || IsSpectating)
            return false;
        heldGameOver = null;
        if (IsPlayerInGame && PaysPrize)
            TriggerGameOver(REASON_LINE_LOST);
        else if (m_lastMatchmakingPage?.OnLineLost() == true)
            return true;
        else if (IsLoadingGame && PaysPrize)
            lossWhileLoading = REASON_LINE_LOST;
        else
            return false;
        return true;
    }

    /// <summary>
    /// The room's loss was this device's own line: the outcome that the game reached meanwhile stands. False when it
    /// reached none, and the game is yet to hear of the loss.
    /// </summary>
    public bool EndHeldMatch()
    {
        if (heldGameOver is not var (reason, winnerName, reasonText))
            return false;
        heldGameOver = null;
        TriggerGameOver(reason, winnerName, reasonText);
        return true;
    }

    /// <summary>
    /// The server went away with the room of the match. A match that the hub launched ends at once with no result, whatever
    /// the game was doing: the game is not asked, since each takes a lost line as its own player's departure. One whose
    /// outcome is already kept was decided before the loss, and the loss is only this player's lost line. A match still
    /// on its count is called off so, and one whose game is loading ends so as soon as it has loaded.
    /// </summary>
    public void ServerLost()
    {
        Log.Info("The match's server was lost.");
        if (IsPlayerInGame && PaysPrize && !isOutcomeKept)
            TriggerGameOver(REASON_SERVER_LOST);
        else if (m_lastMatchmakingPage?.OnServerLost() == true)
            return;
        else if (IsLoadingGame && PaysPrize)
            lossWhileLoading = REASON_SERVER_LOST;
        else if (s_serverLostDelegate.Value is { } ownMatch)
            ownMatch();
        else
            PlayerDisconnected();
    }

    public void OpponentDisconnected(int actorNumber) => s_opponentDisconnectedDelegate.Value?.Invoke(actorNumber);

    /// <summary>
    /// A game that plays on after its outcome is known, as a cricket innings does after the opponent has gone, keeps that
    /// outcome here at once: an app that ends before the game hands back is paid at its next start all the same. The
    /// hand-back keeps the same prize again, which is paid once. Nothing is kept while the room's loss is being judged,
    /// since the server may have gone, nor for a match that counts for nobody.
    /// </summary>
    /// <param name="won">Whether this player won; in a duel, a shared first place counts as won.</param>
    public void KeepOutcome(bool won)
    {
        if (!IsPlayerInGame || !PaysPrize || IsMatchVoid || Rooms.AwaitsVerdict)
            return;
        isOutcomeKept = true;
        MatchPrize.Keep(won);
    }

    /// <summary>Ends the match.</summary>
    /// <param name="reason">One of the <c>REASON_</c> constants.</param>
    /// <param name="winnerName">What a spectator is told.</param>
    /// <param name="reasonText">What a player is told, unless the reason is a disconnection.</param>
    public void TriggerGameOver(int reason, string winnerName = "", string reasonText = "")
    {
        // The game plays on under the notice until it is unloaded, and what it decides meanwhile decides nothing.
        if (IsMatchVoid)
            return;

        // Without a line the game hears nothing from the room, and a silence of some seconds can make it give up on an
        // opponent who is as cut off as this player. Until the room service says whose loss it was, the outcome waits:
        // if the server went, the match is void whatever the game decided.
        if (reason == REASON_SERVER_LOST)
            heldGameOver = null;
        else if (Rooms.AwaitsVerdict && IsPlayerInGame && PaysPrize)
        {
            heldGameOver ??= (reason, winnerName, reasonText);
            return;
        }

        IsMatchVoid = reason is REASON_SERVER_LOST or REASON_LINE_LOST;
        Log.Info(GameOverNote + reason);
        cameras.Active = false;
        IsPlayerInGame = false;
        m_UIManager.HidePage(TILTLOADING_UIPAGE);
        // A match lost before its game began (the server stood still as every seat loaded) ends with the hub's loading
        // page still up, which only the game's start would have taken down: nothing is left to load, and it would
        // cover the way back and take every tap.
        OnGameLoaded();
        CWaterfallAdModel.Instance.ClearBanner();
        CurrentGameOverReason = reason;
        hasWonStatus = reason is REASON_WIN_GAME or REASON_OPPONENT_DISCONNECTED;
        if (reason == REASON_LINE_LOST)
            MatchPrize.LeaveOwed();
        else if (IsMatchVoid)
            MatchPrize.KeepRefund();
        else if (PaysPrize)
            MatchPrize.Keep(WonAtHandBack());

        if (LocalMultiplayer)
            ChangeToPortraitAndUnloadGame();
        else
            m_UIManager.ShowPage(GAMEOVER_DISCLAIMER_PAGE);

        var page = Page<CGameOver_UIPage>();
        (page.winnerText.Text, page.statusText.Text, page.reasonText.Text) = GameOverTexts(reason, winnerName, reasonText);
        // A match that counts for nobody counts towards no achievement either.
        if (!IsMatchVoid)
            SendAchievementEvents(hasWonStatus);
        Rooms.SetGameHasEnded();
    }

    /// <summary>
    /// The player leaves the match by the game's own way out, which goes straight to the result page: the match hands
    /// back here, lost unless a place was already won, so that its stake's record ends in the same save as the prize, as
    /// at any other end, and is neither asked after nor told of again. An outcome kept before was handed back then; while
    /// the room's loss is being judged, the server's word settles the stake.
    /// </summary>
    public void QuitMatch(bool won)
    {
        hasWonStatus = won;
        if (IsPlayerInGame && PaysPrize && !IsMatchVoid && !isOutcomeKept && !Rooms.AwaitsVerdict)
            MatchPrize.Keep(WonAtHandBack());
        ChangeToPortraitAndUnloadGame();
    }

    /// <summary>A match whose end opens the result page, which pays its prize.</summary>
    public bool PaysPrize => !LocalMultiplayer && !IsSoloMatch && !IsSpectating;

    public void ShowResultScreen() => ChangeToPortraitAndUnloadGame();

    /// <summary>Unloads the game behind the loading scene. A game calls it to end without a result.</summary>
    public void ChangeToPortraitAndUnloadGame()
    {
        // A second loading scene would outlast the return and switch the hub's backdrop off again.
        if (isLeavingGame)
            return;

        isLeavingGame = true;

        // Each of these leaves the game in its turn, which by then would be gone or another.
        m_UIManager.HidePage(GAMEOVER_DISCLAIMER_PAGE);
        m_UIManager.HidePage(SPECTATOR_GAMEOVER_PAGE);
        UnloadGameScene();
        Screen.Orientation = Orientation.Portrait;
        Scenes.LoadBeside(SceneNames.Loading);
    }

    public void UnloadGameScene()
    {
        CWaterfallAdModel.Instance.ClearBanner();
        Scenes.Unload(curGameSceneToLoad);
    }

    /// <summary>Goes to the screen from which the match was launched.</summary>
    public void OnReturningFromGame()
    {
        switch (SelectedGameData.gameType)
        {
            case GameType.ZUVOTOURNAMENT:
                m_UIManager.ShowPage(HUD_PAGE);
                ChangeToTournamentState(ZUVOTOURNAMENTLEAGUE_PAGE);
                break;
            case GameType.JACKPOT:
                m_UIManager.ShowPage(HUD_PAGE);
                ChangeToJackpotState(JACKPOT_GAME_DISPLAY_PAGE);
                break;
            case GameType.EVENT:
                m_UIManager.ShowPage(HUD_PAGE);
                ChangeToState(StateEvents.GAME_EVENT_STATE);
                break;
            case var _ when IsSpectating:
                TransitionTo(StateEvents.LIVE_MATCH_STATE);
                m_UIManager.ShowPage(HUD_PAGE);
                break;
            default:
                ChangeToGamedisplay();
                break;
        }
    }

    /// <summary>Offers an interstitial; only every few calls show one.</summary>
    public void ShowGameOverAd() => ShowPacedInterstitial(SelectedGameData.gameName + "_GameOver_Interstitial");

    /// <summary>
    /// Offers an interstitial at an ad spot. Every spot counts towards one pace, so that the hub's and a game's own
    /// interstitials together show no more often than either alone: one in every <see cref="numMatchesforAd"/> + 1 offers.
    /// </summary>
    public void ShowPacedInterstitial(string spot, bool showLoadingPageTillCallback = true)
    {
        if (Prefs.GetString(HubPrefs.AdRemoval) == "1")
            return;

        if (Prefs.GetInt(MatchesSinceAdKey) < numMatchesforAd)
        {
            AddToCounter(MatchesSinceAdKey);
            return;
        }
        Prefs.SetInt(MatchesSinceAdKey, 0);
        CWaterfallAdModel.Instance.ShowAdAt(spot, AdTypes.INTERSTETIAL, showLoadingPageTillCallback);
    }

    public void HideLoadingOnResultPage() => m_UIManager.HidePage(TRANSPARENT_LOADING_PAGE);

    public void ResetOpponentValues()
    {
        opponentEquipData = "";
        SetPlayersData([]);
        Rooms.LeaveRoom();
    }

    /// <summary>The winner is named to a spectator alone; the page cuts a long name short.</summary>
    private (string Winner, string Status, string Reason) GameOverTexts(int reason, string winnerName, string reasonText)
    {
        if (IsSpectating)
            return (winnerName, "HAS WON", "");
        if (reason == REASON_SERVER_LOST)
            return ("", ConnectionTerms.Get(ConnectionTerms.ServerLostTitle), ConnectionTerms.Get(ConnectionTerms.ServerLost));
        if (reason == REASON_LINE_LOST)
            return ("", ConnectionTerms.Get(ConnectionTerms.LineLostTitle), ConnectionTerms.Get(ConnectionTerms.LineLost));

        return ("", hasWonStatus ? "YOU WON" : "YOU LOST", reason switch
        {
            REASON_PLAYER_DISCONNECTED => "You disconnected from the game.",
            REASON_OPPONENT_DISCONNECTED => " Opponent disconnected.",
            _ => reasonText,
        });
    }

    /// <summary>In a room of more than two seats, the first three places count as won.</summary>
    private bool WonAtHandBack()
    {
        var self = GetLocalUserGamePlayerData() ?? GetGamePlayerDataFromUserID(Profile.playerName);
        return !GetIs2PlayerMatch() && self is not null ? self.Rank <= LastPaidPlace : hasWonStatus;
    }

    private void OnSceneUnloaded(string scene)
    {
        doOnceGameSceneUnload |= scene == curGameSceneToLoad;
        doOnceLoadingSceneUnload |= scene == SceneNames.Loading;
    }

    /// <summary>Restores the hub on the first frame on which both the game and the loading scene are gone.</summary>
    private void DoOnceTotalUnload()
    {
        if (!doOnceGameSceneUnload || !doOnceLoadingSceneUnload)
            return;

        ClearHandOver();
        Scenes.Activate(SceneNames.Main);
        Page<CEvent_Leaderboard_UIPage>().RefreshWinners();
        Page<CJackpot_GameDisplay_UIPage>().RefreshWinners();
        Time.TargetFrameRate = HubFrameRate;
        CWaterfallAdModel.Instance.ClearBanner();
        CTavrineDeviceQuality.Instance.SetFullResolution();
        CLumbraChatController.Instance.ConnectToLumbraChat();
        m_NetworkManager.MakeMyselfActiveAgain();
        DeletePreviousGameLBs();
        DoOnUnloadFromGame();
        CPelgoAssetDeliveryManager.Instance?.helper.UnloadAllAssetBundlesFromScene(curGameSceneToLoad, true);
        SetupSelfPlayerCharacter();
    }

    private void ClearHandOver()
    {
        matchesUnloaded++;
        doOnceGameSceneUnload = false;
        doOnceLoadingSceneUnload = false;
        isLeavingGame = false;
        IsPlayerInGame = false;
        hasEveryoneLoaded = false;
        HasEveryOneHasLoaded = false;
        loadGameAndDeclareWinner = false;
        cricketBallsPresetValue = NoCricketPreset;
        IsMatchVoid = false;
        heldGameOver = null;
        isOutcomeKept = false;
        IsLoadingGame = false;
        lossWhileLoading = 0;
    }

    private void DoOnUnloadFromGame()
    {
        cameras.Active = true;
        BG_Canvas.Active = true;
        if (IsSoloMatch || IsSpectating || CurrentGameOverReason is REASON_SERVER_LOST or REASON_LINE_LOST)
        {
            // A match that its server took with it has no result to show: what was put in is simply given back. One lost
            // with this device's line has none either, and its stake waits for the server's word.
            if (CurrentGameOverReason == REASON_SERVER_LOST)
                MatchPrize.Pay();
            Rooms.LeaveRoom();
            OnReturningFromGame();
        }
        else
        {
            hasWonStatus = WonAtHandBack();
            Page<CResult_UIPage>().SelfHasWonStatus = hasWonStatus;
            m_UIManager.ShowPage(RESULT_PAGE);
        }
        CSpectatorData.Instance.ResetSpectatorVariables();
    }
}
