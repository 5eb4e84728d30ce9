namespace ZuvoGamesTavrine;

/// <summary>The prediction polls.</summary>
public sealed class CMelvikPollList
{
    public List<CMelvikPollObject> m_polls = [];
}

/// <summary>One poll: a question about the players of two squads.</summary>
public sealed class CMelvikPollObject
{
    public string startDateTime = "";
    public string pollImgURL = "";
    public int pollID;
    public string pollHeading = "";
    public string pollSquad1 = "";
    public string pollSquad2 = "";
    public string endDateTime = "";
    public string pollQuestion = "";
    public int matchId;
    public bool IsCurrentPollOn;
}

/// <summary>The player's answer.</summary>
public sealed class CMelvikPollPostScoreObject
{
    public int pollID;
    public string playerName = "";
    public string playerFBID = "";
    public long pollResult; // the chosen player's number
    public string playerProfileURL = "";
    public string playerPhoneNumber = "";
}

/// <summary>The answer was taken.</summary>
public sealed class CMelvikPostPollSuccessResponseStructure
{
    public int shareCount;
    public string success = "";
}

/// <summary>The answer was refused.</summary>
public sealed class CMelvikPostPollErrorResponseStructure
{
    public string error = "";
}
