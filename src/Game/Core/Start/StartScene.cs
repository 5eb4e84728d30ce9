/*
 * Builds the start scene under the given root as two canvases. The first holds the splash page in
 * view and the title, maintenance and force-update pages hidden, which the manager reaches through
 * its fields. The second carries the loading page and the asset pack downloads. The title page is
 * created before the splash page, which takes a reference to it.
 */
using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>Puts the start scene together, with the parts of it that the hub goes on using.</summary>
internal static class StartScene
{
    public static void Build(Node root)
    {
        CTavrineDeviceQuality.Instance.SetUpEssentials();
        var manager = root.Attach<CStartSceneGameManager>();
        var title = manager.startPage = new CStartTitlePage { networkDataWifiRef = root.Attach<NetworkDataWifi>() };
        var splash = new CStartSplashPage { titlePage = title };
        manager.screen = root.Add(new Canvas().With(
            Ui.Backdrop(),
            Host(splash, StartLayout.Splash),
            Host(title, StartLayout.Title).Hidden(),
            Host(manager.maintenancePage = new(), StartLayout.Maintenance).Hidden(),
            Host(manager.forceUpdatePage = new(), StartLayout.ForceUpdate).Hidden(),
            StartLayout.NetworkPrompt(title.networkDataWifiRef)));

        if (AppShell.Game is not null)
            AppShell.Cover();

        var downloads = new CPelgoAssetBundleLoading();
        // One order above the error layer, so the download pages draw over the hub's error pages.
        var lasting = root.Add(new Canvas(HubCanvas.OrderOf(PageLayer.Error) + 1).Named("Asset packs").With(
            Host(new CStartLoadingPage(), StartLayout.Loading),
            Host(downloads, AssetPackLayout.Build)));
        lasting.Attach(new CPelgoAssetDeliveryManager(downloads, AssetPackList.Create()));
        lasting.Attach<CPelgoKeepScriptAlive>();
    }

    /// <summary>
    /// Builds the layout from the page first, then attaches the page to the widget, which is named
    /// after its type.
    /// </summary>
    private static Widget Host<T>(T page, Func<T, Widget> layout) where T : Component =>
        new Widget().Named(typeof(T).Name).Cover().With(layout(page)).Also(host => host.Attach(page));
}
