/*
 * Searches for one opponent and leads into the match. While MatchMakingBool is true, OnFrame runs
 * Search, whose clock MatchMakingTimer decides when to seat a bot, give up or go back.
 * Online.loadGame together with a second player or a bot turns OnFrame to CountDown, which stops
 * the search and ends in StartExit; OnExitAnimation then changes to the game state. A separate
 * watchdog, COnnectionFlag with ConectionTimer, covers the wait for a connection and ends in
 * OnDisConnection.
 */
namespace LudoBrixoPelgo;

/// <summary>
/// The quick road's search for one opponent. A bot takes the seat after 15 seconds; from 25 the panel gives up, and at 30 it
/// goes back. Once an opponent or a bot is fixed, 3 seconds count down to the match. A lost connection goes back 3 seconds later.
/// </summary>
public sealed class LudoMulMatchMaking : LudoPanel
{
    private const float BotAfter = 15, GiveUpAfter = 25, BackAfter = 30, CountdownSeconds = 3;
    private const float ConnectionPatience = 10, DotSeconds = 0.5f;
    private const int BotAvatars = 10, MostDots = 3;
    private const float FixedKeepAlive = 3;

    /// <summary>Where a lost connection sets the search clock, so that it goes back 3 seconds later and seats no bot.</summary>
    private const float DisconnectedClock = 27;

    public Label m_Header = null!, m_Info = null!, PlayerName = null!, OpponentName = null!, NWStatusText = null!;
    public Widget OpponentRow = null!, SpeedIcon = null!, ClassicIcon = null!;
    public Button BackButton = null!;

    public float timeCounter, MatchMakingTimer, ConectionTimer, SearchingAnimTimer;
    public bool MatchMakingBool, COnnectionFlag, HasDisconnected;
    public int SearchingDotsAnimCounter;

    public override Action BackKey => () =>
    {
        // CountDown hides the button, so from then on the key cannot call the match off either.
        if (BackButton.Active)
            LudoMulMatchMaking_BackClick();
    };

    public void SetMacthMakingText()
    {
        (SearchingDotsAnimCounter, SearchingAnimTimer) = (0, 0);
        m_Header.Text = "Matchmaking in progress";
        // AnimLogic looks for "Searching" in this text, so other wording would stop the dots.
        m_Info.Text = "Searching for player";
        timeCounter = 0;
    }

    public void ConnectedToLumbra()
    {
        (SearchingDotsAnimCounter, SearchingAnimTimer) = (0, 0);
        Log.Info("Has Connected ");
        NWStatusText.Text = "Waiting For Player";
        COnnectionFlag = false;
        // The same call that the rules panel makes to start a search, made here because the
        // connection came after this panel opened.
        GameFSM.LudoMultiplayerPanel_PlayClick();
    }

    /// <summary>
    /// The clock starts at 27, already past the 25 at which Search shows the error, and passes 30
    /// about 3 seconds later, when Search goes back. HasDisconnected keeps the bot out, as 27 is
    /// past its 15 too.
    /// </summary>
    public void OnDisConnection()
    {
        (HasDisconnected, MatchMakingBool, MatchMakingTimer, COnnectionFlag) = (true, true, DisconnectedClock, false);
        NWStatusText.Text = "Connection Error";
    }

    public void LudoMulMatchMaking_BackClick()
    {
        PlayButtonSound();
        Log.Info("Back Click");
        GameFSM.LudoMulMatchMaking_BackClick();
        Online.LeaveRoomIfIn();
    }

    /// <summary>Someone left before the match: the way back shows again, unless a countdown hides it next frame.</summary>
    public void ShowBackButton() => BackButton.Active = true;

    public override void OnExitAnimation()
    {
        GameFSM.HideMultiPlayerProgressPanel();
        GameFSM.ChangeToInGameState();
    }

    protected override void OnShow()
    {
        HasDisconnected = false;
        PlayerName.Text = Online.NickName;
        OpponentName.Text = "";
        OpponentRow.Active = false;
        GameFSM.findingABot = false;
        (SearchingDotsAnimCounter, SearchingAnimTimer, MatchMakingTimer, MatchMakingBool, ConectionTimer) = (0, 0, 0, true, 0);
        (SpeedIcon.Active, ClassicIcon.Active) = (GameFSM.speedLudoIsOn, !GameFSM.speedLudoIsOn);
        bool isReady = Online.IsReady();
        NWStatusText.Text = isReady ? "Waiting For Player" : "Connecting ...";
        // The watchdog runs only if the panel opens before the service is ready.
        COnnectionFlag = !isReady;
        BackButton.Active = true;
    }

    protected override void OnFrame(float deltaTime)
    {
        if (RunExit(deltaTime))
            return;

        // Search comes before the countdown check, so a bot seated in this frame starts the
        // countdown in the same frame.
        if (MatchMakingBool)
            Search(deltaTime);
        if (COnnectionFlag)
        {
            // While the service is ready the timer runs on without effect. Past 10 seconds without
            // readiness OnDisConnection is called once, since it lowers the flag.
            if (ConectionTimer <= ConnectionPatience || Online.IsReady())
                ConectionTimer += Time.UnscaledDelta;
            else
                OnDisConnection();
        }
        // Both parts are needed: loadGame, and someone to play against. If the count falls back to
        // 1 without a bot, the countdown stands still.
        if (Online.loadGame && (Online.GetPlayerCountsConnected() > 1 || GameFSM.findingABot))
            CountDown(deltaTime);
    }

    /// <summary>A player who leaves the app gives the search up; once the match is fixed the room holds the seat only briefly.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused || !Active)
            return;
        if (!MatchMakingBool)
            Online.SetKeepAliveInBackground(FixedKeepAlive);
        Log.Info("Has Lost Focus");
        LudoMulMatchMaking_BackClick();
    }

    private void Search(float deltaTime)
    {
        if (MatchMakingTimer > BackAfter)
        {
            (MatchMakingTimer, MatchMakingBool) = (0, false);
            LudoMulMatchMaking_BackClick();
            return;
        }
        // Setting findingABot makes this run once per search. The room is closed so that nobody
        // joins a seat the bot has taken, and loadGame lets the countdown begin.
        if (MatchMakingTimer > BotAfter && !GameFSM.findingABot && !HasDisconnected)
        {
            GameFSM.findingABot = true;
            GameFSM.numberOfBots = 1;
            GameFSM.m_lstOfBots.Clear();
            GameFSM.m_lstOfBots.Add(new BotData(GameFSM.GetRandomOnlineBotName(), Rng.Range(0, BotAvatars)));
            Online.CloseTheRoom();
            Online.loadGame = true;
            (OpponentRow.Active, OpponentName.Text) = (true, GameFSM.m_lstOfBots[0].name);
            GameFSM.isBotGame = true;
        }
        // Runs on each frame from 25 to 30 seconds, so what is done here must bear repeating.
        if (MatchMakingTimer > GiveUpAfter)
        {
            OpponentRow.Active = false;
            if (NWStatusText.Text.Contains("Error") || HasDisconnected)
                NWStatusText.Text = "Connection Error";
            else
            {
                NWStatusText.Text = "No Player Found ";
                Online.LeaveRoomIfIn();
            }
        }
        AnimLogic(deltaTime);
        MatchMakingTimer += deltaTime;
    }

    private void CountDown(float deltaTime)
    {
        // The visible button marks the first frame of a countdown, when the opponent's name is
        // filled in. If ShowBackButton brings it back, the next countdown frame reads the name
        // again. A bot's name was already set by Search.
        if (BackButton.Active)
        {
            if (Online.GetPlayerCountsConnected() >= 2)
                (OpponentRow.Active, OpponentName.Text) = (true, Online.GetPlayerName(Online.idListDisplay[1]));
            BackButton.Active = false;
        }
        timeCounter += deltaTime;
        SetMacthMakingAfterPlayerFound();
        if (timeCounter <= CountdownSeconds)
            return;

        (Online.loadGame, timeCounter) = (false, 0);
        Log.Info("To GamePlay State");
        // Search set isBotGame when it seated the bot; a match between two people clears it.
        if (GameFSM.findingABot)
            GameFSM.m_currentGameMode = EGameMode.MULTI_PLAYER;
        else
            GameFSM.isBotGame = false;
        StartExit();
    }

    /// <summary>Rounds half to even, so that the seconds read 3, 2, 1 and, in the last half second, 0.</summary>
    private void SetMacthMakingAfterPlayerFound()
    {
        // Stops the search clock, which could otherwise reach 25 and leave the room during the
        // countdown.
        MatchMakingBool = false;
        m_Header.Text = "Matchmaking done";
        // With 2.6 seconds left it reads 3, with 2.5 or 1.5 it reads 2, and with 0.5 it reads 0.
        m_Info.Text = "Game Starts " + Math.Round(CountdownSeconds - timeCounter, MidpointRounding.ToEven);
    }

    private void AnimLogic(float deltaTime)
    {
        if (!m_Info.Text.Contains("Searching"))
            return;
        if (SearchingAnimTimer <= DotSeconds)
        {
            SearchingAnimTimer += deltaTime;
            return;
        }
        SearchingAnimTimer = 0;
        // The text is rebuilt from the counter, so the steps show 0, 1, 2 and 3 dots and no old
        // dots need cutting. Max guards the string constructor, which throws on a negative count.
        m_Info.Text = "Searching for player" + new string('.', Math.Max(0, SearchingDotsAnimCounter));
        if (SearchingDotsAnimCounter == MostDots)
            SearchingDotsAnimCounter = -1;
        SearchingDotsAnimCounter++;
    }
}
