/*
 * Registers the scenes, hub managers and pages that belong to no single game. DefineScenes gives
 * the phone its shell and names the scene builders, AddManagers attaches the app-wide components
 * to the hub, and AddPages ties page ids to a page class, a layer and a layout function. The
 * layouts are handed over as functions, so listing a page here does not itself build its widgets.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The start scene, the common and error pages, sign-in and the app-wide services.</summary>
internal sealed class ServicesArea : Area
{
    public override void DefineScenes()
    {
        Phone.UseShell(new PhoneShell());
        Scenes.Define(SceneNames.Start, StartScene.Build);
        Scenes.Define(SceneNames.Loading, LoadingLayout.BuildScene);
    }

    public override void AddManagers(Node hub)
    {
        // Offline play lasts for one run of the hub.
        Prefs.SetBool(CNetErrorDisclaimerPopUp_Page.PlayOfflineKey, false);
        hub.Attach<CZuvoGamesSoundManager>();
        hub.Attach<CAnalyticManager>();
        hub.Attach<CRetentionDayEvents>();
        hub.Attach<CWaterfallAdModel>();
        hub.Attach<CTavrineAdManager>();
        hub.Attach<CAccountAuthentication>();
        hub.Attach<COrvexNotificationManager>();
        hub.Attach<DeveloperPanels>();
        // The argument is evaluated first, so the helper is already attached to the hub when the
        // layout is built around it.
        hub.Add(WebViewLayout.Build(hub.Attach<CWebViewHelper>()));
    }

    public override void AddPages(PageRegistry pages)
    {
        // Layouts that need nothing from their page are wrapped in a lambda that drops the
        // argument; the others receive the page object.
        pages.Add<UIPage>(SPLASH_PAGE, PageLayer.Screen, _ => StartLayout.SplashMark());
        pages.Add<CTitle_UIPage>(TITLE_PAGE, PageLayer.Screen, _ => BrandLayout.Title());
        pages.Add<CRegistration_UIPage>(REGISTRATION_PAGE, PageLayer.Screen, RegistrationLayout.Build);
        pages.Add<CQuitGamePopUp_UIPage>(QUIT_GAME_POPUP_PAGE, PageLayer.Popup, QuitGameLayout.Build);
        pages.Add<CNoAdsAvailablePopUp_UIPage>(NOADS_PAGE, PageLayer.Notice, NoAdsLayout.Build);
        // OnRetry of the no-internet popup shows this page by its id and then fetches it by its
        // class, so the two must stay paired.
        pages.Add<CPortraitLoading_UIPage>(POTRAIT_LOADING_PAGE, PageLayer.Loading, LoadingLayout.Portrait);
        pages.Add<CTransparentLoadingBlocker_UIPage>(TRANSPARENT_LOADING_PAGE, PageLayer.Loading, _ => LoadingLayout.Blocker());
        // Looks the same as the transparent blocker but uses the plain UIPage class, which several
        // ids share, so only the id tells these pages apart.
        pages.Add<UIPage>(NETWORK_LOADING_PAGE, PageLayer.Loading, _ => LoadingLayout.Blocker());
        pages.Add<UIPage>(NO_INPUT_PAGE, PageLayer.Loading, _ => LoadingLayout.NoInput());
        pages.Add<CTiltScreenUIPage>(TILTLOADING_UIPAGE, PageLayer.Loading, LoadingLayout.Tilt);
        pages.Add<CServerErrorNoInternet_UIPage>(SERVER_ERROR_NO_INTERNET_PAGE, PageLayer.Error, ConnectionLayout.ServerError);
        pages.Add<CNetErrorDisclaimerPopUp_Page>(NOINTERNET_POPUP_PAGE, PageLayer.Error, ConnectionLayout.NoInternet);
        // NONE_PAGE is a registered page like the others here, so showing that id means showing
        // the debug lines.
        pages.Add<CDebugPanelPage>(NONE_PAGE, PageLayer.Debug, DeveloperLayout.DebugLines);
    }
}
