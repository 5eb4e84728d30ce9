namespace ZuvoGamesTavrine;

// The searches that end without a match. None of them has cost anything.
public sealed partial class CMatchmaking_UIPage
{
    private const float DeclineSeconds = 3;

    public Widget OpponentDeclinedObj = null!;
    public Widget NoMatchFoundObj = null!, RivalNoMatchFoundObj = null!, FriendNotAvailableObj = null!;

    private bool opponentDecline;

    private bool HasFailed => NoMatchFoundObj.Active || RivalNoMatchFoundObj.Active || FriendNotAvailableObj.Active
        || Pages.isShowingPage(EUIPageId.MATCHMAKING_FAILED_PAGE);

    /// <summary>The chat controller has already left the room.</summary>
    public void OnRivalDecline(bool isFriendlyMatchDecline)
    {
        opponentDecline = OpponentDeclinedObj.Active = true;
        EndSearch();
        Stage.ShowDecline();
        if (isFriendlyMatchDecline)
            return;

        Prefs.SetInt(HubPrefs.ChallengesDeclined, Prefs.GetInt(HubPrefs.ChallengesDeclined) + 1);
        Hub.SetUpdateProfileOnMenu();
    }

    /// <summary>Nobody of the chosen state came.</summary>
    public void OnNoMatchFound() => GiveUp(NoMatchFoundObj);

    /// <summary>A challenge that was sent has expired, or the room of one that was accepted is gone.</summary>
    public void NotificationNoMatchFound() => GiveUp(RivalNoMatchFoundObj);

    public void NoRoomFoundPWF() => GiveUp(FriendNotAvailableObj);

    public void OnNoMatchFoundButtonClick() => SearchAgain(TypesOfMatch.LeagueAnyTeamExceptMine);

    public void OnRivalCantPlayRightNowButtonClick() => SearchAgain(TypesOfMatch.QuickPlay);

    public void onBackOnPopups() => Hub.LeaveMatchmaking();

    private static void GiveUp(Widget notice)
    {
        Rooms.LeaveRoom();
        notice.Active = true;
    }

    /// <summary>The new search may belong on another of the matchmaking pages.</summary>
    private void SearchAgain(TypesOfMatch type)
    {
        HidePage();
        Rooms.ConnectToLumbraAndAct(type);
        Hub.GetRequiredMatchMakingPage().ShowPage();
    }

    private void ResetFailures()
    {
        opponentDecline = OpponentDeclinedObj.Active = false;
        NoMatchFoundObj.Active = RivalNoMatchFoundObj.Active = FriendNotAvailableObj.Active = false;
    }
}
