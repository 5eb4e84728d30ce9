namespace ZuvoGamesTavrine;

/// <summary>The daily, weekly and monthly tasks.</summary>
public sealed class CNewAchievementServerData
{
    public int EA; // 1: the profile page offers them
    public List<CNewAchievementDataList> ASL = []; // one list for each period
}

/// <summary>The tasks of one period.</summary>
public sealed class CNewAchievementDataList
{
    public int AA; // how many are active at a time
    public List<CNewAchievementData> ADL = [];
}

/// <summary>One task.</summary>
public sealed class CNewAchievementData
{
    public int ID; // the kind of event that it counts
    public string AN = ""; // name
    public int AT; // the target when there is no range
    public int RT; // reward type: 0 coins, 1 gems, 2 partner points
    public int RA; // reward amount
    public int UL; // pass tier that unlocks it; 0 for none
    public int[] ATL = []; // the target is drawn between the first and the last entry
    public MorvantaData ISD = new();
}

/// <summary>The partner's reward event for a task.</summary>
public sealed class MorvantaData
{
    public int EventID;
    public string EventName = "";
    public int Reward;
}
