/*
 * Brings the app to the points at which its start can stop: a held request, a canned answer, a
 * missing pack, a lost connection or a refused sign-in. The helpers arrange that condition on a
 * new device before Launch, because launching sets off the requests it has to affect. Most then
 * wait for a text or a page that proves the state was reached. Moments carry on from the device an
 * exhibit returns, and later ones rely on the screens left by those before them.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The start scene and each way in which it can end.</summary>
internal sealed class StartExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("start/splash", lab => lab.Launch()) { Settle = 0.6 },
        new("start/title", lab => Held(lab, ApiPaths.Document1))
        {
            Settle = 1.4,
            Moments = [("settled", device => device.WaitForText("LOADING"))],
        },
        new("start/hub-title", lab => HubPage(lab, EUIPageId.TITLE_PAGE)) { Settle = 1.6 },
        new("start/hub-splash", lab => HubPage(lab, EUIPageId.SPLASH_PAGE)) { Settle = 1 },
        new("start/maintenance", lab => Answered(lab, """{"maintenance":1}""", "MAINTENANCE")),
        new("start/force-update", lab => Answered(lab, """{"androidVersion":6}""", "UPDATE NOW")),
        new("start/mobile-data", lab => WithoutPacks(lab, phone => phone.Device.Connection = Reachability.MobileData, "WiFi")),
        new("start/download", lab => WithoutPacks(lab, _ => { }, "3/6")) { Settle = 0.15 },
        new("start/download-failed", lab => WithoutPacks(lab, phone => phone.Faults = PhoneFaults.PackDownload, "FAILED")),
        new("start/loading", lab => Held(lab, ApiPaths.GenerateUserId)) { Settle = 6 },
        new("start/registration", Registration)
        {
            Moments =
            [
                ("local-account", device => device.Tap("Sign in with Facebook")),
                ("states", device =>
                {
                    // The cancel leaves what the sign-in tap of the moment before opened, so this
                    // step can't run on its own.
                    device.Tap("CANCEL");
                    device.Do(() => UIManager.Page<CRegistration_UIPage>().OnGoBackFromConfirmationPageButtonClick());
                }),
                ("confirm", device => device.Tap("Assam")),
            ],
        },
        new("start/no-connection", lab =>
        {
            var device = lab.NewDevice();
            device.Http.Offline = true;
            device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
            return device;
        }),
        new("start/server-folder-held", lab => FolderHeld(lab, hindi: false)),
        new("start/server-folder-held-hi", lab => FolderHeld(lab, hindi: true)),
        new("start/no-response", lab =>
        {
            var device = lab.NewDevice();
            // Only the profile request fails here. The device stays online, so the launch ends at
            // an error text and not at the page for a lost connection.
            device.Http.Fail(ApiPaths.GetProfile);
            device.Launch().WaitForText("Error Code");
            return device;
        }),
        new("start/no-new-players", lab =>
        {
            var device = lab.NewDevice();
            // The two dollar signs make single braces plain JSON and double braces an
            // interpolation, so the reason comes from the protocol's own constant.
            device.Http.Answer(ApiPaths.SaveProfile, $$"""{"error":"Too many new players.","reason":"{{SignInRefusals.NoNewPlayers}}"}""", 429);
            device.Launch().WaitForText("TRY LATER");
            return device;
        }),
    ];

    /// <summary>A window that finds another server on the folder of the one it would start for itself.</summary>
    private static Device FolderHeld(Lab lab, bool hindi)
    {
        var device = lab.NewDevice();
        device.Http.Offline = true;
        device.Phone.Device.HeldServerFolder = "/home/meera/.local/share/ZuvoGames/server";
        // The language is set before Launch, so the start scene runs in it from its first page.
        device.Do(() => Phone.Localisation.Language = hindi ? Language.Hindi : Language.English);
        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        return device;
    }

    /// <summary>
    /// Returns straight after Launch, with no wait of its own: the request on the path stays open,
    /// so the caller's Settle or first moment decides when the picture is taken.
    /// </summary>
    private static Device Held(Lab lab, string path)
    {
        var device = lab.NewDevice();
        device.Http.Hold(path);
        return device.Launch();
    }

    /// <summary>
    /// Replaces the start document and waits for the text it should lead to. For example,
    /// {"maintenance":1} is awaited as "MAINTENANCE"; a document that leads elsewhere would leave
    /// the wait unmet.
    /// </summary>
    private static Device Answered(Lab lab, string document, string awaited)
    {
        var device = lab.NewDevice();
        device.Http.Answer(ApiPaths.Document1, document);
        device.Launch().WaitForText(awaited);
        return device;
    }

    /// <summary>
    /// The arrange step runs after the packs are marked missing and before Launch, so a connection
    /// type or a download fault is in place when the download is first tried. An empty step gives
    /// the plain download.
    /// </summary>
    private static Device WithoutPacks(Lab lab, Action<PhoneServices> arrange, string awaited)
    {
        var device = lab.NewDevice();
        device.Phone.AssetPacks.Missing.UnionWith(["ludo", "carrom", "cricket"]);
        arrange(device.Phone);
        device.Launch().WaitForText(awaited);
        return device;
    }

    // A first run signs in behind the loading page, so the page is uncovered while the server is kept waiting.
    private static Device Registration(Lab lab)
    {
        var device = Held(lab, ApiPaths.GenerateUserId);
        // Held doesn't wait for the request, so this does. Uncovering the page earlier would catch
        // the launch before it had come to rest at the held sign-in.
        lab.WaitUntil(() => device.Http.SentTo(ApiPaths.GenerateUserId).Any());
        device.Show(EUIPageId.REGISTRATION_PAGE).Do(() =>
        {
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
            UIManager.Page<CRegistration_UIPage>().SetBlockerStatus(false);
        });
        return device;
    }

    /// <summary>One of the hub's own start pages, alone on the screen.</summary>
    private static Device HubPage(Lab lab, EUIPageId page)
    {
        var device = lab.AtMenu();
        // The menu's pages are hidden before the wanted page is shown. In the other order it would
        // be hidden along with them.
        device.Do(() => UIManager.Instance.HideAllpagesExceptCertain(EUIPageId.NONE_PAGE));
        return device.Show(page);
    }
}
