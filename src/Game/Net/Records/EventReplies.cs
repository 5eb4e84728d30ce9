namespace ZuvoGamesTavrine;

/// <summary>The server's list of jackpot events.</summary>
public sealed class CServerSpecialEventResponse
{
    public List<CServerSpecialEventData> m_specialTournaments = [];
}

/// <summary>One jackpot event. The two misspelt keys are the wire's.</summary>
public sealed class CServerSpecialEventData
{
    public int specialTournamentDisplayWinners; // days shown after the end
    public string specialTounamentPreRegistrationEndTime = "";
    public string specialTounamentPreRegistrationStartTime = "";
    public string specialTournamentDescription = "";
    public string specialTournamentEndDateTime = "";
    public int specialTournamentFlag; // not 0: a main event
    public string specialTournamentID = "";
    public string specialTournamentName = "";
    public string specialTournamentStartDateTime = "";
    public int specialTournamentType;
    public string specialTournamentBannerURL = "";
    public List<CServerSpecialEventGameData> m_games = [];
}

/// <summary>One game of a jackpot event.</summary>
public sealed class CServerSpecialEventGameData
{
    public int specialTournamentDisplayWinners;
    public int specialTournamentEntryFeeAmount;
    public string specialTournamentEntryFeeInAppID = "";
    public int specialTournamentEntryFeeType;
    public int specialTournamentEntryMatchMakingFees;
    public string specialTournamentGameDescription = "";
    public int specialTournamentGameID;
    public int specialTournamentNoOfWinners;
    public string specialTournamentPostScoreID = ""; // names the game in registrations, scores and leaderboards
    public string specialTournamentGameBannerURL = "";
}

/// <summary>The server's list of quiz events.</summary>
public sealed class CQuizzEventResponse
{
    public List<CQuizEventDataFromServer> m_quizevents = [];
}

/// <summary>One quiz event.</summary>
public sealed class CQuizEventDataFromServer
{
    public string eventID = "";
    public string eventName = "";
    public string eventDescription = "";
    public string eventStartTime = "";
    public string eventEndTime = "";
    public int eventRewardID;
    public string eventStartQuestion = "";
    public string eventEndQuestion = "";
    public string lastRewardRunDate = "";
    public int eventEntryFeeType;
    public int eventEntryFeeAmount;
    public string postEventID = "";
}
