/*
 * Switches between the screens of a match, a mission and a shared-screen game, and passes scores
 * on to whichever HUD is in use. The setup methods fill a screen's cards and texts first and then
 * call FadeInto, which hides the other screens and lifts a covering panel. The number of pitches
 * decides between the single and the split HUD. While enabled, the component also listens for
 * emojis and matches lights, fog and post-processing to the device.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>The scene's one canvas: each phase of play shows one of its screens.</summary>
public sealed class canvasScript(Pitch[] pitches) : Component
{
    /// <summary>
    /// These fields start out null and have to be assigned before any setup call: HideAll touches
    /// all seven screens, even those that the current mode does not use.
    /// </summary>
    public Widget titleText = null!, pauseObj = null!, fadePanel = null!, PostProcessing = null!;
    public MatchHud Hud = null!;
    public SplitHud splitObj = null!;
    public MissionMenu missionObj = null!;
    public MatchEndScreen MultiplayerEndScreen = null!, SplitEndScreen = null!;
    public PracticeEndScreen PracticeEndScreen = null!;

    private const float FadeSeconds = 0.5f;
    private const float FogDelay = 1;

    private static readonly Fog Haze = new(Color.Rgb(0xB3CED6).WithAlpha(0.5f), Start: 50, End: 1000);

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>
    /// In the order that PlayerCard.Show expects: name, level, pass. It is read from the hub on
    /// each use, so a new level shows at the next setup.
    /// </summary>
    private static (string, int, int) Self => ("You", Hub.GetMyLevel(), Hub.ZuvoPassPurchasedId());

    /// <summary>
    /// Two pitches mean two players on one device; this is the test for it throughout the class.
    /// </summary>
    private bool IsSplit => pitches.Length > 1;

    /// <summary>
    /// Without a split screen the number is ignored and the result is the player's own plate, not
    /// the rival's.
    /// </summary>
    public ScorePlate PlateOf(int playerNum) => IsSplit ? splitObj.Plates[playerNum] : Hud.Own;

    public RunsFeedback FeedbackOf(int playerNum) => IsSplit ? splitObj.Feedback[playerNum] : Hud.Feedback;

    public void setupForMenu() => FadeInto(titleText);

    public void HideTitle() => titleText.Active = false;

    public void setupForIngame(string opponentName)
    {
        var rival = (opponentName, Hub.GetOpponentLevel(), Hub.GetOpponentsZuvoPassPurchasedId());
        var endCards = MultiplayerEndScreen.Cards;
        // Fills the cards of the end screen along with those of the HUD, so that the end screen
        // needs no player data when it comes up.
        foreach (var (left, right) in new[] { (Hud.Own.Card, Hud.Rival.Card), (endCards[0], endCards[1]) })
        {
            var pictures = new CFBProfilePicHandler(left.Picture, right.Picture);
            pictures.SetPlayerOneFBPic();
            pictures.SetPlayerTwoFBPic();
            left.Show(Self);
            right.Show(rival);
        }
        // Resets just the rival's plate, so that it has a score before the first ball arrives.
        Hud.Rival.Show(0, $"0/{logicScript.BallsPerInnings}");
        Hud.ShowMatch();
        FadeInto(Hud);
    }

    public void setupForPractice(string missionName)
    {
        foreach (var card in (PlayerCard[])[Hud.Own.Card, PracticeEndScreen.Card])
        {
            card.Picture.ShowOwn();
            card.Show(Self);
        }
        Hud.ShowPractice(missionName);
        FadeInto(Hud);
    }

    public void SetupForSplitScreen()
    {
        // One plate and one end card exist per player, so there must be no more than two pitches.
        for (var player = 0; player < pitches.Length; player++)
        {
            foreach (var card in (PlayerCard[])[splitObj.Plates[player].Card, SplitEndScreen.Cards[player]])
            {
                // A player without an entry in the hub's list gives a null picture here instead of
                // an exception.
                card.Picture.Show(Hub.PlayersData.ElementAtOrDefault(player)?.profilePic);
                card.Show(($"Player {player + 1}", 0, 0));
            }
            // Removes the balls of an earlier game from the end screen.
            SplitEndScreen.Rows[player].Clear();
        }
        FadeInto(splitObj);
    }

    public void setupForMission(int missionIndex, MissionKind kind)
    {
        // Read from the preferences each time, so a best score saved since the last visit is
        // included.
        missionObj.Show(missionIndex, kind, Prefs.GetInt(logicScript.BestScoreKey));
        FadeInto(missionObj);
    }

    public void setupForGameOver(Widget endScreen) => FadeInto(endScreen);

    public void HideAll()
    {
        // The pause object, fade panel and post-processing are left out, as they are not phases of
        // play and have their own switches.
        Widget[] screens = [titleText, Hud, splitObj, missionObj, MultiplayerEndScreen, SplitEndScreen, PracticeEndScreen];
        Array.ForEach(screens, screen => screen.Active = false);
    }

    /// <summary>
    /// Clears both HUDs without asking which is in use, since clearing a hidden one changes nothing
    /// on screen.
    /// </summary>
    public void ClearForNextBall()
    {
        Hud.ClearForNextBall();
        splitObj.ClearFeedback();
    }

    public void ClearForDelivery()
    {
        Hud.ClearForDelivery();
        splitObj.ClearFeedback();
    }

    /// <summary>
    /// The HUD's row is updated in either mode; what differs is the end screen that will be shown
    /// later.
    /// </summary>
    public void playerballDisplay(int ball, int runs)
    {
        Hud.Rows[0].Show(ball, runs);
        (IsSplit ? SplitEndScreen : MultiplayerEndScreen).Rows[0].Show(ball, runs);
    }

    public void opponentballDisplay(int ball, int runs)
    {
        Hud.Rows[1].Show(ball, runs);
        MultiplayerEndScreen.Rows[1].Show(ball, runs);
    }

    protected override void OnEnabled()
    {
        // The event is reached through the type, not an instance, so it outlives this component.
        // OnDisabled has to take the handler off again, or a disabled canvas would still be called
        // and an enabled one called twice.
        CEmojiController.OnEmojiRecievedDelegate += ShowEmoji;
        var rich = CTavrineDeviceQuality.GetCurrentDeviceQualityLevel() >= CTavrineDeviceQuality.HIGH_END;
        PostProcessing.Active = rich;
        foreach (var pitch in pitches)
        {
            pitch.Stadium.LightsObject.Active = rich;
            // The fog comes on after a second, and just on devices that also get the lights.
            if (rich)
                Tween.Delay(FogDelay, () => pitch.Camera.Lens.Fog = Haze, Node);
        }
    }

    protected override void OnDisabled() => CEmojiController.OnEmojiRecievedDelegate -= ShowEmoji;

    protected override void OnFrame()
    {
        // Checked every frame, so the loading page is taken down whenever it turns up while this
        // canvas runs.
        if (UIManager.Instance.isShowingPage(EUIPageId.POTRAIT_LOADING_PAGE))
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
    }

    /// <summary>
    /// Bubble 0 is the local player's; an emoji from any other actor goes to bubble 1.
    /// </summary>
    private void ShowEmoji(int index, int actorNumber) =>
        Hud.Bubbles[actorNumber == RoomClient.Current.LocalPlayer.ActorNumber ? 0 : 1]
            .Show(CEmojiController.Instance.GetSpriteOfEmoji(index));

    private void FadeInto(Widget screen)
    {
        // Hiding comes first, because the screen asked for is usually among those hidden.
        HideAll();
        screen.Active = true;
        // A fade still running would switch the panel off when it ends, in the middle of the new
        // one.
        Tween.Cancel(fadePanel);
        (fadePanel.Active, fadePanel.Alpha) = (true, 1);
        // Once transparent, the panel is also deactivated, so it does not linger over the screen.
        Tween.Fade(fadePanel, 0, FadeSeconds).Then(() => fadePanel.Active = false);
    }
}
