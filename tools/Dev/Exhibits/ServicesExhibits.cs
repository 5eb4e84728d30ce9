/*
 * Stages the hub's shared pages, and the ads, banners, notifications, web views and save notices
 * that come up over them. Pages with an id are shown directly; the rest go through AtMenu, which
 * runs one action on a device at the menu, or through InGameWithBanner, which starts a match.
 * Entries built by these two helpers are complete exhibits, and "with" adds their moments or
 * settle time.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The hub's common pages, and what the phone's stand-ins show over them.</summary>
internal sealed class ServicesExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("services/quit", lab => lab.AtMenu().Show(EUIPageId.QUIT_GAME_POPUP_PAGE)),
        new("services/blocker", lab => lab.AtMenu().Show(EUIPageId.TRANSPARENT_LOADING_PAGE)),
        new("services/tilt", lab => lab.AtMenu().Show(EUIPageId.TILTLOADING_UIPAGE)),
        new("services/picture-download", lab => lab.AtMenu().Show(EUIPageId.NETWORK_LOADING_PAGE)),
        new("services/no-input", lab => lab.AtMenu().Show(EUIPageId.NO_INPUT_PAGE)),
        AtMenu("server-error", () => UIManager.Page<CServerErrorNoInternet_UIPage>()
            .SetUp(CServerErrorNoInternet_UIPage.TypeOfError.SERVER_ERROR, eNetworkCall.Get_Friends)),
        AtMenu("rewarded-ad", () => CWaterfallAdModel.Instance.ShowAd(AdTypes.REWARDED, true)) with
        {
            Moments = [("watched", device => device.WaitForText("COLLECT"))],
        },
        AtMenu("landscape-ad", () =>
        {
            // The pages are hidden before the screen turns, so that no portrait page is left
            // behind the landscape ad.
            UIManager.Instance.HideAllpagesExceptCertain(EUIPageId.NONE_PAGE);
            Screen.Orientation = Orientation.Landscape;
            CWaterfallAdModel.Instance.ShowAd(AdTypes.INTERSTETIAL, true);
        }),
        AtMenu("banner", () =>
        {
            // The order of banner networks has to be set before ShowAd asks for a banner.
            CTavrineAdManager.Instance.SetWaterfallModelBannerAds([1]);
            CWaterfallAdModel.Instance.ShowAd(AdTypes.BANNER, false);
        }) with { Settle = 3, BenchScene = "menu-banner" },
        InGameWithBanner("ludo", device => device.PlayBot(GameIds.Ludo).AtLudoTable()),
        InGameWithBanner("carrom", device => device.PlayBot(GameIds.Carrom).WaitToStrike()),
        InGameWithBanner("cricket", device => device.StartGame(GameIds.Cricket, GameType.QUICKMATCH, bots: 1).Run(6)),
        new("services/no-ads", lab => lab.AtMenu().Show(EUIPageId.NOADS_PAGE)),
        AtMenu("share", () => CFirebaseHelper.Instance.CreateFirebaseTournamentLink("K7Q2MX")),
        AtMenu("save-trouble", () => SaveTroubleNotice.Show(SaveTrouble.DiskFull)) with
        {
            Moments =
            [
                ("no-permission", device => device.Do(static () => SaveTroubleNotice.Show(SaveTrouble.NoPermission))),
                ("damaged", device =>
                {
                    // Unlike the moment before, this one runs 7 seconds first, so that the notice
                    // on screen has had its time when the next is shown.
                    device.Run(7);
                    device.Do(static () => SaveTroubleNotice.Show(SaveTrouble.Damaged));
                }),
                ("hindi", device => device.Do(static () =>
                {
                    // The language stays for the moment after this one, which relies on it and
                    // doesn't set it again.
                    Phone.Localisation.Language = Language.Hindi;
                    SaveTroubleNotice.Show(SaveTrouble.Refused);
                })),
                ("hindi-damaged", device =>
                {
                    device.Run(7);
                    device.Do(static () => SaveTroubleNotice.Show(SaveTrouble.Damaged));
                }),
            ],
        },
        AtMenu("notification", () => Phone.Notifications.Send(new("Free spin", "Your wheel is ready!", "channel_id"))),
        AtMenu("web-view", () => CWebViewHelper.Instance.Setup(CNetworkManager.Instance.GetMorvantaStoreURL(), false)),
        AtMenu("web-view-missing", () => CWebViewHelper.Instance.Setup("", false)),
        new("services/developer", lab =>
        {
            // F12 opens the developer panel, so it has to be pressed before BANNER can be tapped
            // and before the panel's page is given its text.
            var device = lab.AtMenu();
            device.Press(Key.F12);
            device.Tap("BANNER");
            device.Do(() => UIManager.Page<CDebugPanelPage>().SetCustomDebugText("Refresh League"));
            return device;
        }),
    ];

    /// <summary>A match whose game asks for a banner as it starts, as the server's order of ad networks allows.</summary>
    private static Exhibit InGameWithBanner(string game, Action<Device> play) => new($"services/banner-{game}", lab =>
    {
        var device = lab.AtMenu();
        // Set before the play action runs, because the game asks for its banner while it starts;
        // set later, the request would already have been made.
        device.Do(static () => CTavrineAdManager.Instance.SetWaterfallModelBannerAds([1]));
        play(device);
        return device;
    });

    /// <summary>
    /// The device is returned as the action leaves it, with no wait, so whatever takes time to
    /// appear needs a settle time or a moment that waits for it.
    /// </summary>
    private static Exhibit AtMenu(string name, Action show) => new($"services/{name}", lab =>
    {
        var device = lab.AtMenu();
        device.Do(show);
        return device;
    });
}
