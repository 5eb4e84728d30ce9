namespace ZuvoGamesTavrine;

/// <summary>The last reply to one call.</summary>
public sealed class CSavedNetworkData
{
    public eNetworkCall CurrNetworkCall;
    public string Data = "";
}

/// <summary>The last reply to each call of this run, mirrored in a preference.</summary>
public sealed class CSavedNetworkDataList
{
    private const string PrefKey = "savedNetworkData";

    public List<CSavedNetworkData> savedNetworkDataList = [];

    public void Add(CSavedNetworkData reply)
    {
        int index = savedNetworkDataList.FindIndex(saved => saved.CurrNetworkCall == reply.CurrNetworkCall);
        if (index < 0)
            savedNetworkDataList.Add(reply);
        else
            savedNetworkDataList[index] = reply;
        Prefs.SetString(PrefKey, Json.Write(this));
    }

    /// <summary>Until this run has saved a reply, it is the last run's that are found.</summary>
    public CSavedNetworkData? Find(eNetworkCall id)
    {
        if (savedNetworkDataList.Count == 0 && Json.TryRead<CSavedNetworkDataList>(Prefs.GetString(PrefKey), out var stored))
            savedNetworkDataList = stored.savedNetworkDataList;
        return savedNetworkDataList.Find(saved => saved.CurrNetworkCall == id);
    }
}
