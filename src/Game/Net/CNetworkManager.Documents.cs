using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// The configuration documents. Document 1 is always fresh, and its version numbers say where each of the others comes from.
public sealed partial class CNetworkManager
{
    public const string SeasonEndKey = HubPrefs.CurrentSeason;

    private const int FirstVersionedDocument = 2;

    /// <summary>The wallet of a new profile.</summary>
    public static int InitialCoin { get => s_initialCoin.Value; set => s_initialCoin.Value = value; }

    /// <inheritdoc cref="InitialCoin"/>
    public static int InitialGem { get => s_initialGem.Value; set => s_initialGem.Value = value; }

    private static readonly WorldLocal<int> s_initialCoin = new(() => CGameFSM.StartingCoins);
    private static readonly WorldLocal<int> s_initialGem = new(() => CGameFSM.StartingGems);

    /// <summary>Document 1 as the start scene fetched it; empty when it did not.</summary>
    public static string JSON1Str { get => s_json1Str.Value; set => s_json1Str.Value = value; }

    private static readonly WorldLocal<string> s_json1Str = new(() => "");

    /// <summary>The versions of the built-in documents 2 to 5. At 0, any version that the server names is newer.</summary>
    public readonly int[] BuiltInVersions = [0, 0, 0, 0];

    /// <summary>Whether the jackpot events come from their own call instead of document 5.</summary>
    public bool ReadDataEventDataFromServer;

    private readonly RepeatGuard document1Guard = new();

    public CServerValues.CZUVOGAMESJSON1 READERJSON1 { get; private set; } = new();

    public List<CServerValues.CGameDataFromServer> gameDataFromServer => READERJSON1.m_games;

    public bool IsMaintenanceOn() => READERJSON1.maintenance != 0;

    public void GetJSON1()
    {
        if (document1Guard.TryPass())
            Call<CNetwork_SeverJSON1>().GetJSON1();
    }

    internal void OnGettingJSON1(CServerValues.CZUVOGAMESJSON1 document)
    {
        var serverTime = GetTimeFromString(document.currentDateTime, BuiltInDocuments.DateFormat);
        if (serverTime != DateTime.MinValue)
            CTimeManager.OnGettingTime(serverTime);
        ReadDocumentsFrom(document);
    }

    /// <summary>Applies and caches a document that the server sent; false, with nothing changed, when it is malformed.</summary>
    internal bool OnGettingDocument(int number, string text)
    {
        if (!Apply(number, text))
            return false;
        SaveJsonFile.Save(CacheName(number), text);
        Prefs.SetInt(CacheName(number), TargetVersion(number));
        ReadDocument(number + 1);
        return true;
    }

    /// <summary>Names both the cache file and the preference that holds its version.</summary>
    private static string CacheName(int number) => $"ServerData{number}";

    private static bool Apply(int number, string text)
    {
        var values = CServerValues.Instance;
        return number switch
        {
            2 => Apply(text, ref values.READERJSON2, values.ReadAndApplyJSON2),
            3 => Apply(text, ref values.READERJSON3, values.ReadAndApplyJSON3),
            4 => Apply(text, ref values.READERJSON4, values.ReadAndApplyJSON4),
            _ => Apply(text, ref values.READERJSON5, values.ReadAndApplyJSON5),
        };
    }

    private static bool Apply<T>(string text, ref T document, Action apply)
    {
        if (!Json.TryRead<T>(text, out var parsed))
            return false;
        document = parsed;
        apply();
        return true;
    }

    private void StartReadingJSONS()
    {
        if (Current_Environment == NETWORK_ENVIRONMENT.USE_ALL_TEST_ENVIRONMENT)
            JSON1Str = "";
        if (Json.TryRead<CServerValues.CZUVOGAMESJSON1>(JSON1Str, out var document))
            ReadDocumentsFrom(document);
        else
            GetJSON1();
    }

    private void ReadDocumentsFrom(CServerValues.CZUVOGAMESJSON1 document)
    {
        READERJSON1 = document;
        (InitialCoin, InitialGem) = (document.initialcoin, document.initialgem);
        (CServerValues.fbLoginReward, CServerValues.googleLoginReward) = (document.fbLoginReward, document.googleLoginReward);
        Hub.DeletePreviousGameLBs();

        Prefs.SetString(SeasonEndKey, document.seasonEndDate);
        Prefs.SetInt("EventWinnerCount", document.EventWinnerCount);
        Prefs.SetInt("MenuEventStatus", document.MenuEventStatus);
        Prefs.SetInt("MenuEventStatusVersion", document.MenuEventStatusVersion);
        Prefs.SetString("TournamentBannerURL", document.tournamentBannerURL);

        var ads = CTavrineAdManager.Instance;
        ads.SetWaterfallModelBannerAds(document.wBav2);
        ads.SetWaterfallModelRewardedAds(document.wRav2);
        ads.SetWaterfallModelNonRewardedAds(document.wIav2);

        SetUpRecoSystem(document.reco);
        ReadDocument(FirstVersionedDocument);
    }

    private void ReadDocument(int number)
    {
        if (number > BuiltInDocuments.Count)
            OnAfterReadingAllJSON();
        else if (number == BuiltInDocuments.Count && ReadDataEventDataFromServer)
            GetJackpotEventData();
        else if (Apply(number, LocalCopy(number)))
            ReadDocument(number + 1);
        else
            DocumentCall(number).GetJSON();
    }

    /// <summary>The built-in or cached text of the version wanted; empty when only the server has it.</summary>
    private string LocalCopy(int number)
    {
        int target = TargetVersion(number);
        if (target == 0 || BuiltInVersions[number - FirstVersionedDocument] >= target)
            return BuiltInDocuments.Text(number);
        return Prefs.GetInt(CacheName(number)) == target ? SaveJsonFile.Load(CacheName(number)) : "";
    }

    private int TargetVersion(int number) =>
        int.TryParse(READERJSON1.jsonVersion.Split(',').ElementAtOrDefault(number - FirstVersionedDocument), out int version)
            ? version
            : 0;

    private VersionedDocumentCall DocumentCall(int number) => number switch
    {
        2 => Call<CNetwork_SeverJSON2>(),
        3 => Call<CNetwork_SeverJSON3>(),
        4 => Call<CNetwork_SeverJSON4>(),
        _ => Call<CNetwork_SeverJSON5>(),
    };
}
