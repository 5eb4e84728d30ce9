/*
 * Runs the face-off map from the notice to the chosen rival. Init shows the notice, or clicks it
 * for a player who has read it, which tells CMapState to go on. SearchForRivals asks the server
 * who is near, and ShowRivals puts the answer and the bots on the map. A tapped marker ends in
 * MakeRivalButtonActive, which stores the rival that the selectedOpponent properties hand to other
 * code. Alongside, finished lessons are kept in Prefs, and each one brings up the next hint.
 */
using static ZuvoGamesTavrine.EUIPageId;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The map on which the player picks a rival for a face-off. It keeps that rival for the match.</summary>
public sealed class CMap_UIPage : LaunchPage
{
    private const string NoticeReadKey = "ShowChallengeNotice";

    /// <summary>The first-use hints, in the order in which they show.</summary>
    public enum Lesson { Scroll = 1, ChangePosition, Challenge }

    public SpawnOnMapPelgo Map = null!;
    public CustomMarkerEnginePelgo Markers = null!;
    public Widget DummyMap = null!, ChallengeRivalNoticeObj = null!, EnableGPSObj = null!;
    public Widget NearByPlayers = null!, NoPlayerFoundObj = null!, SameTeamMatchObj = null!;
    public Button selectRivalButton = null!;
    public Dictionary<Lesson, Widget> Hints = [];

    /// <summary>
    /// Starts as an empty record so that the properties below can be read before a choice is made.
    /// Neither Init nor DeInit resets it, so it outlives the page.
    /// </summary>
    private MarkerData rival = new();

    public Label selectRivalText => selectRivalButton.Label!;

    public string selectedOpponentUserID => rival.userID;
    public string selectedOpponentUserName => rival.name;
    public string selectedOpponentUserStateName => rival.stateName;
    public string selectedOpponentCustomizationData => rival.avatar;
    public int selectedOpponentUserLevel => rival.level;
    public int selectedOpponentUserMatchesPlayed => rival.matchesPlayed;
    public int selectedOpponentUserMatchesWon => rival.matchesWon;
    public List<int> selectedOpponentBadgesEarned => rival.badgesEarned;
    public bool isSelectedOpponentBot => rival.isBot;

    /// <summary>
    /// Read anew at each use, so it follows the phone's last fix.
    /// </summary>
    private static SPelgoLocationHelper Here => new(Phone.Location.LastFix.Latitude, Phone.Location.LastFix.Longitude);

    public override void Init()
    {
        TopBar.SetNameText("Face Off");
        TopBar.SetActiveProfileObj(false);
        ShowHint(null);
        selectRivalText.Text = "";
        selectRivalButton.Active = selectRivalButton.Interactable = false;
        NearByPlayers.Active = NoPlayerFoundObj.Active = SameTeamMatchObj.Active = EnableGPSObj.Active = false;
        ChallengeRivalNoticeObj.Active = DummyMap.Active = true;
        ResetMap();
        Map.ShowAll();
        // On a first visit Init ends here, and the notice waits for the player's click.
        if (!Prefs.GetBool(NoticeReadKey))
            return;

        // Goes up before the handler runs, since what follows may have to take it down again, as
        // CLocationPermission_UIPage does after a refusal.
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        OnBattleRivalNoticeClick();
    }

    public override void DeInit()
    {
        Markers.DoEnd();
        Pages.HidePage(MAP_CLUB_LIST__PAGE);
        TopBar.SetActiveProfileObj(true);
    }

    public bool AreAllTutorialsOver() => NextLesson() is null;

    public void OnBattleRivalNoticeClick()
    {
        Prefs.SetBool(NoticeReadKey, true);
        CGameFSM.State<CMapState>().OnUserPressingBattle();
        HubSounds.BigButton();
        LogGameEvent("_CHALLENGE");
    }

    /// <summary>Asks the server who is near, once it has been told where the player is.</summary>
    public void SearchForRivals()
    {
        NearByPlayers.Active = true;
        Hub.GetActivePlayers(Here.Latitude, Here.Longitude, isDynamicPin: false);
    }

    public void ShowRivals(IEnumerable<CActivePlayerEntry> nearby)
    {
        // The server's answer may come after the player has left the map; no markers are placed
        // then.
        if (!Active)
            return;

        // Clears the markers of an earlier answer, or a second search would add the same players
        // again.
        Markers.DoEnd();
        Markers.AddDyanmicMarker(MapPopulation.Own(Here), isSelfPlayer: true);
        // The bots are added whatever the server found, so an empty answer alone does not leave
        // the player without rivals.
        foreach (var player in nearby.Select(MapPopulation.Of).Concat(MapPopulation.Bots()))
            Markers.AddDyanmicMarker(player, isSelfPlayer: false);
        Markers.OnPlacingAllMarkers(withHint: !Prefs.GetBool(DoneKey(Lesson.Challenge)));
        Map.GlideTo(Here);
        ShowHint(NextLesson());
    }

    /// <summary>
    /// The one place where the rival changes. Markers and the club list both go through it, so the
    /// button's text and the stored rival always name the same player.
    /// </summary>
    public void MakeRivalButtonActive(MarkerData player)
    {
        rival = player;
        selectRivalText.Text = "Challenge " + player.name;
        selectRivalButton.Interactable = true;
        // This only shows a note; the button stays enabled for a rival from the player's own
        // state.
        SameTeamMatchObj.Active = player.stateName == Net.PlayerProfile.playerState;
        NoPlayerFoundObj.Active = false;
        Map.GlideTo(player.latLng);
        Complete(Lesson.Challenge);
    }

    public void OnChallengeSelectedRivalClick()
    {
        HubSounds.BigButton();
        Pages.ShowPage(QUICKPLAY_POPUP_PAGE);
        LogGameEvent("_FO_CH");
    }

    public void SetUpRivalChallenge() => Hub.ChangeToMatchMakingState(TypesOfMatch.ChallengeRival);

    public void OnChallengeRandomRivalClick() => Hub.StartGame();

    public void StretchMap() => MapLayout.Stretch(Map, isStretched: true);

    public void ResetMap() => MapLayout.Stretch(Map, isStretched: false);

    public void OnMapScrolled() => Complete(Lesson.Scroll);

    public void OnResetToMarkerClick()
    {
        Map.GlideTo(Here);
        Complete(Lesson.ChangePosition);
    }

    public void OnCancelGPSPopupClick()
    {
        EnableGPSObj.Active = false;
        HubSounds.SmallButton();
    }

    public void OnRewardsClick()
    {
        Pages.ShowPage(REWARDS_POPUP_PAGE);
        HubSounds.SmallButton();
    }

    public void OnLeaderBoardClick()
    {
        HubSounds.BigButton();
        // The click is heard in any case, but the leaderboard stays shut until all three lessons
        // are done.
        if (!AreAllTutorialsOver())
            return;

        (Hub.cumulativeLB, Hub.stateClickLB, Hub.faceoffClickLB) = (false, false, true);
        // The flags are set before the change, so that the next state finds them ready.
        Hub.ChangeToState(StateEvents.LEADERBOARD_STATE);
    }

    /// <summary>
    /// The key holds the number of the lesson, as in MAP_TUTORIAL_1_DONE for Scroll. Renumbering
    /// the enum would assign stored progress to the wrong lessons.
    /// </summary>
    private static string DoneKey(Lesson lesson) => $"MAP_TUTORIAL_{(int)lesson}_DONE";

    /// <summary>
    /// The cast to a nullable type makes the result null when all are done; without it
    /// FirstOrDefault would give 0, which is no lesson.
    /// </summary>
    private static Lesson? NextLesson() =>
        Enum.GetValues<Lesson>().Where(lesson => !Prefs.GetBool(DoneKey(lesson))).Cast<Lesson?>().FirstOrDefault();

    private void Complete(Lesson lesson)
    {
        Prefs.SetBool(DoneKey(lesson), true);
        // Lessons may be finished out of order, so the next is looked up afresh: a player who does
        // Challenge first still gets the hint for Scroll.
        ShowHint(NextLesson());
    }

    /// <summary>
    /// Null equals no lesson, so ShowHint(null) hides all the hints.
    /// </summary>
    private void ShowHint(Lesson? shown)
    {
        foreach (var (lesson, hint) in Hints)
            hint.Active = lesson == shown;
    }
}
