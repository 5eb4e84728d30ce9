/*
 * Declares the sound, advert, account, asset and page services that the game calls, with inert
 * behaviour so that callers compile and run. Methods without a result have empty bodies, so a
 * callback passed to one is not invoked. Queries give fixed neutral answers: nobody is signed in,
 * asset bundles count as loaded and the balance is 0. Callers reach most services through a static
 * Instance, which for the loading page and the asset delivery manager is null. The clock is the
 * exception, as it computes a real time.
 */
namespace ZuvoGamesTavrine;

// TODO(services): delete each of these declarations as the real one is built.

public enum SoundElements { POPUP_ENTRY, COMMON_PURCHASE }

public enum AdTypes { BANNER, INTERSTETIAL }

/// <summary>
/// GUEST comes first and so has the value 0, which makes it the default of an unset field.
/// </summary>
public enum AccountAuthTypes { GUEST, FACEBOOK, GOOGLE }

public sealed class HubSounds
{
    public static void SmallButton() { }

    public static void BigButton() { }

    public static void Play(SoundElements sound) { }
}

public sealed class CZuvoGamesSoundManager
{
    public static CZuvoGamesSoundManager Instance { get; } = new();

    public void StopAllSounds() { }
}

public sealed class CWaterfallAdModel
{
    public static CWaterfallAdModel Instance { get; } = new();

    public void SetAdProvider(int provider) { }

    public void LoadBannerAds() { }

    public void ClearBanner() { }

    public void ShowAdAt(string spot, AdTypes type, bool showLoading) { }
}

public sealed class CAnalyticManager
{
    public static CAnalyticManager AnalyticManager { get; } = new();

    public void LogEvent(string name) { }
}

public sealed class CRetentionDayEvents
{
    public static CRetentionDayEvents Instance { get; } = new();

    public void SendRetentionEvents() { }
}

public sealed class CTavrineDeviceQuality
{
    public static CTavrineDeviceQuality Instance { get; } = new();

    /// <summary>
    /// A factor of 1 leaves any size multiplied by it unchanged.
    /// </summary>
    public float GetResolutionFactor() => 1;

    public void SetFullResolution() { }
}

public sealed class CStartLoadingPage
{
    /// <summary>
    /// Null means that there is no loading page to switch, so callers must test for it before
    /// calling SetActiveLoadingPage.
    /// </summary>
    public static CStartLoadingPage? Instance => null;

    public void SetActiveLoadingPage(bool active) { }
}

public sealed class CPelgoAssetDeliveryManager
{
    /// <summary>
    /// Null as well, so the helper below cannot be reached through Instance without a null check.
    /// </summary>
    public static CPelgoAssetDeliveryManager? Instance => null;
    public CPelgoAssetDeliveryHelper helper = new();

    public void LoadAssetBundle(string name, Action loaded) { }
}

public sealed class CPelgoAssetDeliveryHelper
{
    /// <summary>
    /// Answering true here and in the next method tells a caller that asks first that it may go on
    /// without loading, which matters because LoadEssentialAssetBundle does not call loaded.
    /// </summary>
    public bool AreEssentialAssetBundlesLoadedInMemory(string scene) => true;

    public bool IsAssetBundleSeceneLoadedInMemory(string scene) => true;

    public string GetAssetBundleNameFromSceneName(string scene) => "";

    public void LoadEssentialAssetBundle(string scene, Action loaded) { }

    public void UnloadAllAssetBundlesFromScene(string scene, bool withObjects) { }
}

public sealed class CFirebaseHelper
{
    public static CFirebaseHelper Instance { get; } = new();
    /// <summary>
    /// Static, unlike the shortened address below, so it is read through the class and not through
    /// Instance.
    /// </summary>
    public static string currentDynamicLink = "";
    public string firebaseShortendURL = "";
}

public sealed class CAccountAuthentication
{
    public static CAccountAuthentication Instance { get; } = new();
    public CFacebookHelper facebookHelper = new();
    public CGooglePlayGamesHelper playGamesHelper = new();

    public void CreateUserWithCustomToken(string token) { }
}

public sealed class CFacebookHelper
{
    public string SettingsFBUserID = "", SettingsFBUserName = "";
    /// <summary>
    /// False goes together with the empty IDs, names and token below: a caller that tests this
    /// first does not take an empty ID for an account.
    /// </summary>
    public bool IsFBLoggedIn() => false;
    public string GetFBUserID() => "";
    public string GetFBIDFromToken() => "";
    public string GetAccessToken() => "";
    public void SilentLoginFacebook() { }
    public string GetFBUserName() => "";

    public void GetOpenFBID() { }
}

public sealed class CGooglePlayGamesHelper
{
    public string SettingsGPlayUserID = "", SettingsGPlayUserName = "";
    public bool isSignedIn() => false;
    public string GetGPlayID() => "";
    public void AttemptSilentSignIn() { }
    public string GetGPlayUserName() => "";
}

public sealed class CDebugPanelPage : UIPage
{
    public void SetCustomDebugText(string message) { }
}

public sealed class CServerErrorNoInternet_UIPage : UIPage
{
    /// <summary>
    /// A real widget and not null, so callers can switch it on and off.
    /// </summary>
    public Widget LoadingObj = new();

    public enum TypeOfError { SERVER_ERROR, RESPONSE_ERROR }
    public void SetUp(TypeOfError error, eNetworkCall id) { }
    public void SetActiveLoading(bool active) { }
    public void OnExitClick() { }
}

public sealed class CNetErrorDisclaimerPopUp_Page : UIPage
{
    public void SetUpErrorDiscriptionText(string text) { }
}

public sealed class CRegistration_UIPage : UIPage
{
    public string userName = "";
    public void continueAfterSignin() { }
}

public sealed class CTavrineAdManager
{
    public static CTavrineAdManager Instance { get; } = new();
    /// <summary>
    /// Empty arrays and not null, so a loop over a waterfall runs zero times and Length is 0; an
    /// index into one would throw.
    /// </summary>
    public int[] BannerAdsWaterfall = [], RewardedAdsWaterfall = [], NonRewardedAdsWaterfall = [];
}

public static class CTimeManager
{
    /// <summary>
    /// UTC moved ahead by five and a half hours, whatever the device's time zone: 20:00 UTC gives
    /// 01:30 on the next day. AddHours keeps the Kind of its source, so the result is not marked as
    /// local time, and converting it again would shift it twice. PartnerCall stamps its requests
    /// with this unless given another time.
    /// </summary>
    public static DateTime Now => Time.UtcNow.AddHours(5.5);
    public static void OnGettingTime(DateTime time) { }
}

public sealed partial class CNetworkManager
{
    /// <summary>
    /// Always 0, so a comparison with any positive price finds the balance too low.
    /// </summary>
    public int GetMorvantaBalance() => 0;
    public void GetEncryptionKey() { }
    public void FetchZorbeGold(bool thenDebit) { }
    public void GenerateEncryptionKeyForEvent(int code, bool isPending) { }
}
