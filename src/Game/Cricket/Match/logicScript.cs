/*
 * Drives the game frame by frame, from the countdown through each ball to the end of the innings.
 * OnFrame counts down once and calls the start handler for the mode; StartInnings then clears the
 * scores and hands over to resetForNextBall. From there gameState alternates: WaitToBowl leads to
 * throwBall, and updateAfterThrow follows the ball, records it and either ends the innings or
 * calls resetForNextBall again. triggerGameOver puts the state back to Menu, which stops Play. The
 * batters share one Delivery and one ball clock.
 */
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>
/// Menu covers both the time before an innings and the time after it, and OnFrame runs no play in
/// it. The other two alternate, once for each ball bowled.
/// </summary>
public enum GameState { Menu = 0, WaitingToBowl = 2, BallInPlay = 3 }

/// <summary>
/// Runs a game of cricket: twelve balls against a player or a bot, practice missions, or two players on one device.
/// Its durations are game time, which a six slows down.
/// </summary>
public sealed partial class logicScript : Component
{
    public const int BallsPerInnings = 12;

    private const int FrameRate = 60;
    private const float startWait = 5;
    private const float SecondsBetweenBalls = 2;
    private const float BallSeconds = 3, BoundaryBallSeconds = 5;
    private const float StompSeconds = 30;

    private readonly canvasScript canvas;
    private readonly soundScript sound;
    private readonly CCricketAIManager ai;
    private readonly CCricketLumbraNetworkManager network;

    /// <summary>The player, followed by the second player when two share the device.</summary>
    private readonly Batter[] batters;

    private float startTime, delayForThrowBall, stompTimer;
    private bool started;

    /// <summary>
    /// The number of pitches, not the game type, decides whether the screen is split: one pitch
    /// gives one batter who swipes anywhere, two give a batter for each half. Instance is set
    /// before the opponent's components are attached.
    /// </summary>
    public logicScript(Node root, Pitch[] pitches, canvasScript canvas, soundScript sound)
    {
        (Instance, this.canvas, this.sound) = (this, canvas, sound);
        batters = pitches is [var only]
            ? [new(only, new SwipeReader(SwipeSide.WholeScreen))]
            : [new(pitches[0], new SwipeReader(SwipeSide.Left)), new(pitches[1], new SwipeReader(SwipeSide.Right))];
        ai = root.Attach(new CCricketAIManager(this));
        network = root.Attach(new CCricketLumbraNetworkManager(this));
    }

    /// <summary>Null outside the cricket scene.</summary>
    private static readonly WorldLocal<logicScript?> instance = new();

    public static logicScript? Instance { get => instance.Value; private set => instance.Value = value; }

    public GameState gameState { get; private set; }

    /// <summary>The innings is over, and an end screen is up.</summary>
    public bool gameover { get; private set; }

    /// <summary>Balls bowled in this innings; a re-shot ball is bowled again under its number.</summary>
    public int currballCount { get; private set; }

    /// <summary>Seconds since the ball was bowled.</summary>
    public float currentBallTime { get; private set; }

    /// <summary>
    /// Follows ballType, which setMarkerPos settles before the wait, so the ball that is marked and
    /// announced is the one that throwBall bowls.
    /// </summary>
    public Delivery Delivery => BatConnectionData.Deliveries[ballType];
    public int ballType { get; private set; } = 2;
    public IReadOnlyList<Batter> Batters => batters;
    public Batter Player => batters[0];

    private static CGameFSM Hub => CGameFSM.S_FSM;
    private static GameType Mode => Hub.SelectedGameData.gameType;
    private static bool isPractice => Mode == GameType.PRACTICE;

    /// <summary>A twelve-ball match, against a player or a bot.</summary>
    private static bool isMultiplayer => Mode is not (GameType.PRACTICE or GameType.LOCAL_MULTIPLAYER);

    private bool splitScreen => batters.Length > 1;
    private bool throwballstatus => gameState == GameState.BallInPlay;

    protected override void OnFirstFrame()
    {
        Time.TargetFrameRate = FrameRate;
        Player.Pitch.Ball.Bounced += sound.playBallSound;
        foreach (var batter in batters)
        {
            batter.Pitch.Camera.SixResumed += () => resumeFromSixAnim(batter);
            batter.ResetForNextBall();
            batter.Pitch.Camera.setCamState(CamState.Intro);
        }
        // Replaces the Intro state that the loop has just given this camera; a second player's
        // camera keeps it.
        Player.Pitch.Camera.setCamState(CamState.Showcase);
        Player.Pitch.Camera.Arrived += canvas.HideTitle;
        canvas.setupForMenu();
        sound.playMenuMusic();
    }

    /// <summary>
    /// A disconnection is handled first, and hasLeft is read after it, so an exit that sets the
    /// flag ends the frame's work at once. Play comes after the countdown and can therefore begin
    /// in the very frame in which a start handler opens the innings.
    /// </summary>
    protected override void OnFrame()
    {
        if (playerDisconnected)
            handleMidGameExit();
        if (hasLeft)
            return;
        if (Input.BackPressed)
            OnBackKey();
        if (gameEnd)
            AwaitResult();
        if (!started)
            CountDownToStart();
        if (!gameover && gameState != GameState.Menu)
            Play();
    }

    protected override void OnDestroyed() => Instance = null;

    private void After(float seconds, Action step) => Tween.Delay(seconds, step, Node);

    /// <summary>
    /// In a match the clock stands still until everyone has loaded, so the five seconds run from
    /// then. OnFrame stops calling this once started is set, so a start handler is called here only
    /// once; the last branch is left for two players on one device.
    /// </summary>
    private void CountDownToStart()
    {
        if (isMultiplayer && !Hub.hasEveryoneLoaded)
            return;

        startTime += Time.Delta;
        started = startTime > startWait;
        if (started && isMultiplayer)
            handleMultiPlayButton();
        else if (started && isPractice)
            handleStartButton();
        else if (started)
            handleSplitSceenButton();
    }

    private void Play()
    {
        LoadLatePreset();
        if (gameState == GameState.WaitingToBowl)
            WaitToBowl();
        // Tested after WaitToBowl, so a ball bowled in this frame is also followed in it.
        if (throwballstatus)
            updateAfterThrow();

        // Advances only during play, so the music comes after each 30 seconds of play, not of time
        // spent in menus.
        stompTimer += Time.Delta;
        if (stompTimer < StompSeconds)
            return;
        stompTimer = 0;
        sound.playStompMusic();
    }

    private void WaitToBowl()
    {
        if (isMultiplayer)
            canvas.Hud.checkLeadBy(Player.gameScore, Rival?.gameScore ?? 0);
        // The wait is tested before this frame's time is added, so the ball goes on the frame
        // after two seconds have built up. resetForNextBall sets the wait back to zero.
        if (delayForThrowBall >= SecondsBetweenBalls)
            throwBall();
        delayForThrowBall += Time.Delta;
    }

    private void throwBall()
    {
        (gameState, currentBallTime) = (GameState.BallInPlay, 0);
        // Turns the count from the index of the coming ball into the number of the current one:
        // the first delivery is chosen at 0 and bowled as ball 1.
        currballCount++;
        canvas.ClearForDelivery();
        foreach (var batter in batters)
            batter.Pitch.Bowl(Delivery);
    }

    /// <summary>
    /// Pausing only blocks swipes: the ball's clock runs on. A ball lasts 3 seconds, or 5 after a
    /// boundary, and longer while feedbackRunning is set. A four scored 1 second in is celebrated
    /// until about 5.5, so the ball ends then and not at 5.
    /// </summary>
    private void updateAfterThrow()
    {
        if (!pauseScreenActive)
            processSwipe();
        currentBallTime += Time.Delta;
        foreach (var batter in batters)
            FollowBall(batter);

        var runsToBoundary = Player.lastScore >= RunTiming.Four && !Player.dooncemiss;
        if (gameover || feedbackRunning || currentBallTime < (runsToBoundary ? BoundaryBallSeconds : BallSeconds))
            return;

        // Comes before the checks for the end, so that the last ball is on record when they run.
        // Two players on one device have no check here; their game ends through the second
        // player's misses.
        updateScorePostReshot();
        if (isMultiplayer)
            CheckForEndOfMatch();
        else if (isPractice)
            checkForMission();
        // After triggerGameOver a reset would set WaitingToBowl and mark another ball.
        if (!gameover)
            resetForNextBall();
    }

    /// <summary>What every mode does to begin an innings.</summary>
    private void StartInnings()
    {
        (gameover, currballCount) = (false, 0);
        // Needed before resetForNextBall below, which shows the score.
        ResetScoring();
        foreach (var batter in batters)
        {
            (batter.gameScore, batter.lastScore) = (0, 0);
            batter.Pitch.Batsman.gamestart = true;
            batter.Pitch.markerObj.Active = true;
        }
        sound.stopMenuMusic();
        sound.playIngameMusic();
        if (!splitScreen)
            CWaterfallAdModel.Instance.ShowAdAt("Cricket_Banner", AdTypes.BANNER, false);
        // Comes last because it sets WaitingToBowl, from which Play takes over.
        resetForNextBall();
    }

    private void resetForNextBall()
    {
        (gameState, delayForThrowBall, feedbackRunning) = (GameState.WaitingToBowl, 0, false);
        foreach (var batter in batters)
        {
            batter.ResetForNextBall();
            batter.Pitch.Bowler.playBowlerAnim();
            batter.Pitch.Camera.setCamState(CamState.Broadcast);
            batter.Pitch.Camera.bowlerCamStatus = true;
        }
        canvas.ClearForNextBall();
        ShowScore();
        setMarkerPos();
        // A re-shot first ball brings the count back to 0, so the hint shows again.
        canvas.Hud.ShowSwipeHint(currballCount == 0);
        sound.resumeAllSounds();
    }

    /// <summary>
    /// Uses currballCount before throwBall raises it, as an index from 0 to 11 into the preset. A
    /// re-shot in a match therefore meets the same delivery: ball 4 was drawn at index 3, and the
    /// count is 3 again. Practice draws at random each time. A split-screen game can outlast twelve
    /// balls, and from then on ballType keeps its last value.
    /// </summary>
    private void setMarkerPos()
    {
        if (isPractice)
            ballType = Rng.Range(0, BatConnectionData.Deliveries.Count);
        else if (currballCount < BallsPerInnings)
            ballType = ai.getBallType(currballCount);

        canvas.Hud.Announce(Delivery.Kind);
        foreach (var batter in batters)
            batter.Pitch.Mark(Delivery);
    }

    /// <summary>Ends the innings; the caller puts up the end screen.</summary>
    private void triggerGameOver()
    {
        (gameover, gameState) = (true, GameState.Menu);
        if (Mode == GameType.JACKPOT)
            CPointsSystem.Instance.AddInCricketPoints(Player.gameScore);
        foreach (var batter in batters)
        {
            batter.ResetForNextBall();
            batter.Pitch.markerObj.Active = false;

            // With no ball to come, a camera that crept on would leave the ground.
            batter.Pitch.Camera.setCamState(CamState.Broadcast);
            batter.Pitch.Camera.bowlerCamStatus = false;
        }
        sound.stopIngameMusic();
        sound.resumeAllSounds();
        sound.playMenuMusic();
    }
}
