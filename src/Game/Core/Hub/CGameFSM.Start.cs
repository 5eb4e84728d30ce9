using static ZuvoGamesTavrine.EUIPageId;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

// The last stretch of the start-up, and the deep link that may steer it.
public sealed partial class CGameFSM
{
    public enum DyanmicLinkType { NONE, PWF, ZUVO_TOURNAMENT }

    /// <summary>The smallest stake of a room with friends; a link to one is dropped for a player who has less.</summary>
    private const int MinimumCoinsForLink = 100;

    /// <summary>The link waiting to be followed.</summary>
    public DyanmicLinkType CurrentDyanmicLinkType;

    public string dl_pwfRoomCode = "";
    public string dl_pwfGameID = "";

    private string dl_atTournamentID = "";

    /// <summary>True once <see cref="StartApp"/> has run to its end.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>The start waits for the player to retry a server that could not be reached.</summary>
    public bool AwaitsRetry => !HasStarted && (m_UIManager.isShowingPage(EUIPageId.NOINTERNET_POPUP_PAGE)
        || m_UIManager.isShowingPage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE));

    public void SetPWFDyanmicLinkProperties(string roomCode, string gameId) =>
        (dl_pwfRoomCode, dl_pwfGameID, CurrentDyanmicLinkType) = (roomCode, gameId, DyanmicLinkType.PWF);

    public void SetZuvoTournamentDynamicLinkProperties(string tournamentCode) =>
        (dl_atTournamentID, CurrentDyanmicLinkType) = (tournamentCode, DyanmicLinkType.ZUVO_TOURNAMENT);

    public bool GetDyanamicLinkPWFStatus() => CurrentDyanmicLinkType == DyanmicLinkType.PWF;

    /// <summary>The link that opened the app, or else the one that the profile remembers.</summary>
    public string GetFirebaseDyanamicLink() =>
        string.IsNullOrEmpty(CFirebaseHelper.currentDynamicLink) ? Profile.ReadProgress().dL : CFirebaseHelper.currentDynamicLink;

    /// <summary>Brings the hub to life, a step a frame, once the server's start-up calls are complete.</summary>
    public IEnumerator<Wait> StartApp()
    {
        // A match that was won, a stake that no match was played for, or a reward that a page showed, just before the app
        // ended is paid now, on top of the profile that the start has taken.
        MatchPrize.Pay();
        MatchPrize.ReturnOwedStake();
        OwedReward.PayAll();
        BG_Canvas.Active = true;
        m_NetworkManager.GetMoreGamesBanners();
        yield return Wait.EndOfFrame;

        SetupSelfPlayerCharacter();
        Page<CMenu_UIPage>().CheckSeasonOverTime();
        yield return Wait.EndOfFrame;

        CLumbraChatController.Instance.ConnectToLumbraChat();
        yield return Wait.EndOfFrame;

        // A link leads into a room or a tournament, which the player should see being joined.
        if (CurrentDyanmicLinkType != DyanmicLinkType.NONE)
            yield return Wait.Until(() => !AppShell.HubBeneathTitle);

        m_NetworkManager.MakeMyselfActiveAgain();
        OpenFirstScreen();
        yield return Wait.EndOfFrame;

        CRetentionDayEvents.Instance.SendRetentionEvents();
        yield return Wait.EndOfFrame;

        CNewAchievementManager.InitializeAchievements?.Invoke();
        yield return Wait.EndOfFrame;

        // A hub that starts beneath the title has started once the title has gone and the player sees it.
        yield return Wait.Until(() => !AppShell.HubBeneathTitle);
        Page<CMenu_UIPage>().OfferHeldPopups();

        ReportTask(AchievemenetType.LOGIN_APP_X_TIMES);
        CLumbraConnection.Instance.LumbraConnectToServer();
        HasStarted = true;
    }

    /// <summary>Joins the room of a play-with-friends link. An unknown game id leaves the selection as it is.</summary>
    public void loadGameFromDyanmicLink()
    {
        if (GamesData.FirstOrDefault(game => game.gameID.ToString() == dl_pwfGameID) is { } linked)
        {
            CLog.Add($"~~DL GAME NAME {linked.gameName}");
            SelectedGameData = linked;
        }
        // A friends' room is played for its one stake, the one that the page of the code shows, whatever the last match's was.
        matchAmount = Stakes.FriendsRoom;
        currentTypeOfMatch = TypesOfMatch.PlayWithFriendsJoin;
        SetUpLumbraProperties();
        Rooms.ConnectToLumbraAndAct(TypesOfMatch.PlayWithFriendsJoin);
    }

    public void ShareCode(int gameId, string roomCode) => Share(
        "Zuvo Games",
        $"Come Play ZUVO {GetGameNameFromId(gameId)} With Me And Win Exciting Prizes!!!\n\n" +
        $"Room code : {roomCode}\n\nZuvo Maza, Zuvo Khel, ZUVO GAMES!!\n\n",
        CFirebaseHelper.Instance.firebaseShortendURL);

    public void InviteFriend()
    {
        HubSounds.BigButton();
        var invitation = CServerValues.Instance.READERJSON3.gI;
        Share(invitation.s, invitation.t, invitation.u);
    }

    public void shareZuvoTournamentCode(string code) => Share(
        "Zuvo Games Tournament",
        $"You have been invited to participate in the Zuvo Games Tournament. Please use code {code} " +
        "to join Zuvo Tournament by clicking on the Tournament > Join > Tournament ID",
        CFirebaseHelper.Instance.firebaseShortendURL,
        then: () => m_UIManager.HidePage(TRANSPARENT_LOADING_PAGE));

    private static void Share(string subject, string text, string link, Action? then = null) =>
        Phone.Share.Share(new ShareRequest(subject, text, link), result =>
        {
            then?.Invoke();
            CLog.Add($"Share result: {result}");
        });

    private void OpenFirstScreen()
    {
        if (AppShell.Game is not null)
        {
            HostGameApp();
            return;
        }

        if (GetDyanamicLinkPWFStatus())
        {
            LogEvent("DIRECT_PWF_LAUNCHED");
            if (GetCoins() < MinimumCoinsForLink)
                CurrentDyanmicLinkType = DyanmicLinkType.NONE;
        }

        switch (CurrentDyanmicLinkType)
        {
            case DyanmicLinkType.PWF:
                loadGameFromDyanmicLink();
                break;
            case DyanmicLinkType.ZUVO_TOURNAMENT:
                OpenLinkedTournament();
                break;
            default:
                ProcessNotifications();
                ChangeToState(StateEvents.MENU_STATE);
                CheckIfSpinRewardNotClaimed();
                m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
                break;
        }
    }

    private void OpenLinkedTournament()
    {
        LogEvent("DIRECT_TOURNAMENT_LAUNCHED");
        m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
        ChangeToTournamentState(CREATEZUVOTOURNAMENT_PAGE);
        Page<CZuvoTournamentEntry_UIPage>().OnTransitionToJoinPage(dl_atTournamentID);
        CurrentDyanmicLinkType = DyanmicLinkType.NONE;
    }

    private static void LogEvent(string name) => CAnalyticManager.AnalyticManager.LogEvent(name);
}
