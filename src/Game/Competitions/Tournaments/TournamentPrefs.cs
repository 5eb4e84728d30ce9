namespace ZuvoGamesTavrine;

/// <summary>What the tournament pages keep in the preferences.</summary>
public static class TournamentPrefs
{
    public const string CreditsKey = "TotalBalanceTournament";
    public const string AdsWatchedKey = "CreateTournamentNumsAds";
    public const string FreeCreditsKey = "TournamentCreationProgress";

    private const string ListIsStaleKey = "GetAllTournamentsData";
    private const string ForceRefreshKey = "ForceRefreshTournament";

    /// <summary>How many tournaments the player can still create.</summary>
    public static int Credits
    {
        get => Prefs.GetInt(CreditsKey);
        set => Prefs.SetInt(CreditsKey, value);
    }

    public static string CreditLine => Credits + (Credits > 1 ? " Tournaments Remaining" : " Tournament Remaining");

    /// <summary>Whether the list page has to ask the server when it is next shown.</summary>
    public static bool ListIsStale
    {
        get => Prefs.GetBool(ListIsStaleKey, true);
        set => Prefs.SetBool(ListIsStaleKey, value);
    }

    /// <summary>Makes the league page ask the server instead of showing the saved status.</summary>
    public static void ForceRefresh(string tournamentId) => Prefs.SetBool(ForceRefreshKey + tournamentId, true);

    public static bool IsRefreshForced(string tournamentId) => Prefs.GetBool(ForceRefreshKey + tournamentId);

    public static void ClearForcedRefresh(string tournamentId) => Prefs.Delete(ForceRefreshKey + tournamentId);
}
