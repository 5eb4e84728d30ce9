using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The hub's one way to the server. It holds the player's profile and starts every call.</summary>
public sealed partial class CNetworkManager : Component
{
    public const string RegisteredUidKey = HubPrefs.RegisteredUserId;

    public NETWORK_ENVIRONMENT Current_Environment = NETWORK_ENVIRONMENT.USE_ALL_LIVE_ENVIRONMENT;

    /// <summary>The other profile found while linking an account.</summary>
    public CPlayerProfile? ExistingProfile;

    public CPelgoLudoHelper m_LudoHelper = new CServerValues.CServerLudoHelper().ToWeights();
    public readonly List<CNotification> debugNotifs = [];

    /// <summary>The prize tables fetched so far.</summary>
    public readonly List<CTournamentReward> Rewards = [];

    private readonly Dictionary<Type, CNetworkCall> m_AllNetworkCall = [];
    private readonly CSavedNetworkDataList m_SavedNetworkData = new();

    public enum NETWORK_ENVIRONMENT { USE_ALL_TEST_ENVIRONMENT, USE_ALL_LIVE_ENVIRONMENT, USE_INDIVIDUAL_ENVIRONMENT }

    /// <summary>Null until the hub scene has woken.</summary>
    private static readonly WorldLocal<CNetworkManager> instance = new();
    public static CNetworkManager Instance { get => instance.Value; private set => instance.Value = value; }

    public static CNetworkManager NetworkManager => Instance;

    /// <summary>Blank until the first profile reply; registration fills it in meanwhile.</summary>
    public CPlayerProfile PlayerProfile { get; private set; } = new();

    private static CGameFSM Hub => CGameFSM.S_FSM;
    private static UIManager Pages => UIManager.Instance;

    public CPlayerProfile GetProfile() => PlayerProfile;

    /// <summary>A wallet that no player can hold, from a reply gone wrong, gives way to the balances on this device.</summary>
    public void SetPlayerProfile(CPlayerProfile profile)
    {
        if (!CGameFSM.IsBelievable(profile.coins) || !CGameFSM.IsBelievable(profile.cash))
        {
            Log.Warning($"A profile came with {profile.coins} coins and {profile.cash} gems; the device's balances stay.");
            (profile.coins, profile.cash) = (Hub.GetTotalCoins(), Hub.GetTotalCash());
        }
        PlayerProfile = profile;
        if (profile.playerName == "")
            profile.playerName = SocialAccounts.Google.GetGPlayUserName();
    }

    public string GetPlayerProfileUserID() => PlayerProfile.userID;

    public string GetLocalDeviceID() => Phone.Device.UniqueId;

    public int GetPlayerLevel() => Prefs.GetInt(HubPrefs.Level, 1);

    /// <summary>The server's code for a player's device.</summary>
    public string GetPlayerPlatform() => "1";

    public string GetPlayerVersion() => Phone.Device.AppVersion;

    /// <summary>The hub's own id among the games.</summary>
    public string GetGameId() => "0";

    public bool GetShouldPlayOffline() => false;

    public void AddsavedNetworkDataList(CSavedNetworkData reply) => m_SavedNetworkData.Add(reply);

    public CSavedNetworkData? GetSavedNetworkData(eNetworkCall id) => m_SavedNetworkData.Find(id);

    /// <summary>The one object of a call class, made when it is first needed.</summary>
    public T Call<T>() where T : CNetworkCall, new()
    {
        if (!m_AllNetworkCall.TryGetValue(typeof(T), out var call))
            m_AllNetworkCall[typeof(T)] = call = new T();
        return (T)call;
    }

    /// <summary>Sends a request and calls back on a later frame, once it has finished either way.</summary>
    public void Request(WebRequest request, Action<PendingRequest> onFinished) =>
        Run(AwaitReply(World.Service<WebClient>().Send(request), onFinished));

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame() => ServerImagesInMemory.Load();

    private static IEnumerator<Wait> AwaitReply(PendingRequest request, Action<PendingRequest> onFinished)
    {
        yield return Wait.For(request);
        onFinished(request);
    }
}
