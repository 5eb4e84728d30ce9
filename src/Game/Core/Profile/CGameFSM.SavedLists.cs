/*
 * Stores records from the server in the preferences as JSON: Save writes them, and Saved reads
 * them back or gives null when the text does not parse. Polls are read from the preferences on
 * every call. The two tournament lists also live in fields, which are filled from the preferences
 * only while they are empty and are written back on every change. Poll times are compared with the
 * network manager's clock, and banner pictures go through GetImageFromURL.
 */
namespace ZuvoGamesTavrine;

// Server lists kept on the device, so that their pages open without waiting.
public sealed partial class CGameFSM
{
    private const string PollsKey = "SavedMelvikPollList";
    private const string NoPollsUntilKey = "NoPollsAvailbleNextRefreshTime";
    private const string TournamentsKey = "ZuvoTournamentsAllTournamentsData";
    private const string TournamentStatusesKey = "ZuvoTournamentsStatusData";

    /// <summary>
    /// Starts as an empty object, not null; GetSavedAllTournametsListData takes emptiness to mean
    /// that the preferences have yet to be read.
    /// </summary>
    private CListZuvoTournamentSuccessResponseStructure AllTournamentsData = new();
    private List<CStatusZuvoTournamentSuccessResponseStructure> AllParticipatedTournamentsStatusLists = [];

    public CBannerResponse? m_Banner { get; private set; }

    private DateTime ServerNow => m_NetworkManager.GetCurrentTimeInDateTime();

    public void SaveMelvikPollsList(CMelvikPollList polls) => Save(PollsKey, polls);

    /// <summary>
    /// Stores the moment the wait ends, not its length, so it still holds after a restart. The text
    /// must stay readable by GetTimeFromString, which ShouldRefreshTimeDuringNoPolls uses.
    /// </summary>
    public void PutOffPollRefresh(TimeSpan wait) =>
        Prefs.SetString(NoPollsUntilKey, m_NetworkManager.GetTimeInString(ServerNow + wait));

    public CMelvikPollList? GetMelvikPollList() => Saved<CMelvikPollList>(PollsKey);

    /// <summary>False only while the poll that the player last opened is still running.</summary>
    public bool GetShouldRefreshPolls()
    {
        // Takes the first running poll in list order. With poll 12 running, a last opened id of 12
        // gives false and 11 gives true; no saved list or no running poll also gives true.
        var running = GetMelvikPollList()?.m_polls.Find(poll => CompareTime(poll.startDateTime, poll.endDateTime));
        return running is null || running.matchId != Prefs.GetInt("MelvikLastSavedPollID", -1);
    }

    /// <summary>
    /// True if no wait was ever stored. A wait of 30 minutes set at 10:00 gives false up to and
    /// including 10:30.
    /// </summary>
    public bool ShouldRefreshTimeDuringNoPolls() =>
        !Prefs.Has(NoPollsUntilKey) || ServerNow > m_NetworkManager.GetTimeFromString(Prefs.GetString(NoPollsUntilKey));

    /// <summary>Whether the server's time lies strictly between the two.</summary>
    public bool CompareTime(string start, string end) =>
        m_NetworkManager.GetTimeFromString(start) < ServerNow && ServerNow < m_NetworkManager.GetTimeFromString(end);

    public void ReplaceAllTournamentsData(CListZuvoTournamentSuccessResponseStructure tournaments)
    {
        AllTournamentsData = tournaments;
        Save(TournamentsKey, tournaments);
    }

    public CListZuvoTournamentSuccessResponseStructure GetSavedAllTournametsListData()
    {
        // One entry in either list is enough to keep the copy in memory. If nothing can be read,
        // the empty object stays, so callers need no null check.
        if (AllTournamentsData is { createdTournaments: [], participatedTournaments: [] })
            AllTournamentsData = Saved<CListZuvoTournamentSuccessResponseStructure>(TournamentsKey) ?? AllTournamentsData;
        return AllTournamentsData;
    }

    public CStatusZuvoTournamentSuccessResponseStructure? GetSavedTournamentsStatusDataFromID(string tournamentId) =>
        TournamentStatuses().Find(status => status.tournamentID == tournamentId);

    public void AddToSavedTournamentsStatusData(CStatusZuvoTournamentSuccessResponseStructure status, string tournamentId)
    {
        // Stamps the id on the caller's own object, because later look-ups match on this field.
        status.tournamentID = tournamentId;
        // This is the field's own list, with earlier statuses loaded first, so the edit below also
        // changes memory and the save keeps the other tournaments.
        var statuses = TournamentStatuses();
        var position = statuses.FindIndex(saved => saved.tournamentID == tournamentId);
        if (position < 0)
            statuses.Add(status);
        else
            statuses[position] = status;
        Save(TournamentStatusesKey, new CSavedZuvoTournamentStatus { StatusZuvoTournamentList = statuses });
    }

    /// <summary>Keeps the banners and starts the download of every icon that the device lacks.</summary>
    public void OnGetBannerInfoCompleted(CBannerResponse? banners)
    {
        m_Banner = banners;
        CheckForNewBanner();
    }

    /// <summary>Starts the download of every banner picture that the device lacks.</summary>
    public void CheckForNewBanner()
    {
        if (m_Banner is null)
        {
            DebugPageref.SetCustomDebugText("_SavedBanner is null");
            return;
        }
        // Only the side effect matters here: the call starts a download if the picture is missing,
        // and skips an empty address.
        foreach (var banner in m_Banner.m_banners)
            GetImageFromURL(banner.bannerIconURL);
    }

    public void SaveBannerList() => Save("SavedBannerList", m_Banner);

    private static void Save(string key, object? record) => Prefs.SetString(key, Json.Write(record));

    private static T? Saved<T>(string key) where T : class =>
        Json.TryRead<T>(Prefs.GetString(key), out var record) ? record : null;

    private List<CStatusZuvoTournamentSuccessResponseStructure> TournamentStatuses()
    {
        if (AllParticipatedTournamentsStatusLists.Count == 0 && Saved<CSavedZuvoTournamentStatus>(TournamentStatusesKey) is { } saved)
            AllParticipatedTournamentsStatusLists = saved.StatusZuvoTournamentList;
        return AllParticipatedTournamentsStatusLists;
    }
}
