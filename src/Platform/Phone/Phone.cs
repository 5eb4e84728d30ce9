/*
 * Gives the app static access to the phone's services, all reached through the one PhoneServices
 * object registered with the world. Nothing is cached here, so that object has to be registered
 * before any member is used. The shell is handed over separately through UseShell, and services
 * that find none skip their display or answer with a failure.
 */
using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>The phone's services as the running app sees them.</summary>
public static class Phone
{
    public static IDevice Device => Services.Device;
    public static IPermissions Permissions => Services.Permissions;
    public static ILocation Location => Services.Location;
    public static IAdNetwork AdMob => Services.AdMob;
    public static IAdNetwork OrvexAds => Services.OrvexAds;
    public static IAdNetwork FacebookAds => Services.FacebookAds;
    public static ISocialAccount Facebook => Services.Facebook;
    public static ISocialAccount PlayGames => Services.PlayGames;
    public static IBackend Backend => Services.Backend;
    public static ILinks Links => Services.Links;
    public static IShareSheet Share => Services.Share;
    public static IBrowser Browser => Services.Browser;
    public static INotifications Notifications => Services.Notifications;
    public static ITextMessages Texts => Services.Texts;
    public static IAnalytics Analytics => Services.Analytics;
    public static IAssetPacks AssetPacks => Services.AssetPacks;
    public static Localisation Localisation => Services.Localisation;

    /// <summary>
    /// Looked up again on each access, so callers get whatever the world holds at that moment.
    /// </summary>
    private static PhoneServices Services => World.Service<PhoneServices>();

    /// <summary>
    /// Makes a new view on each call, but hands it the services' own context, so it shares their
    /// shell, faults and answer queue.
    /// </summary>
    public static IWebView CreateWebView(WebViewCallbacks callbacks) => new TextWebView(Services.Context, callbacks);

    /// <summary>Gives the services the screen on which they show their ads, dialogs and toasts.</summary>
    public static void UseShell(IPhoneShell shell) => Services.Context.Shell = shell;
}
