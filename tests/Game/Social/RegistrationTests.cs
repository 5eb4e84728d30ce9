/*
 * Takes devices through registration and account linking, and checks which user id and name they
 * end up with. A lab makes the devices; a case sets up the phone or the server first, launches to
 * the menu or to the page where registration stops, and then compares the stored ids with the user
 * in play. Restarting the same device shows what was kept between runs. The last cases cover
 * links, both received and shared, on a device already at the menu.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class RegistrationTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each case gets its own lab and
    /// disposes of it.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(PhoneFaults.None)]
    [InlineData(PhoneFaults.BackendStart)]
    public void AFirstRunMakesOneGuestWithNoClick(PhoneFaults fault)
    {
        var device = lab.NewDevice();
        // Must come before Launch, or the backend would start without the fault.
        device.Phone.Faults = fault;
        string id = device.Phone.Device.UniqueId;

        device.Launch().ToMenu().Run(3);

        // The name skips the character at index 4: an id of 0123456789ABCDEF gives
        // Guest_012356789ABC. An id shorter than 13 characters would throw here.
        Assert.Equal($"Guest_{id[..4]}{id[5..13]}", device.PlayerName);
        Assert.NotEqual(0, device.Get(() => CNetworkManager.Instance.PlayerProfile.playerStateID));
        Assert.Equal((device.UserId, device.UserId), StoredIds(device));
        Assert.Single(device.Http.SentTo(ApiPaths.GenerateUserId));
    }

    [Fact]
    public void AGoogleAccountKeepsItsIdsAndIsFoundAgainOnAnotherDevice()
    {
        var (first, second) = (lab.NewDevice(), lab.NewDevice());
        // Both phones know the same account before launch, so the sign-in needs no tap.
        first.Do(() => World.Service<PhoneServices>().PlayGames.Remember("Asha Rao"));
        second.Do(() => World.Service<PhoneServices>().PlayGames.Remember("Asha Rao"));

        first.Launch().ToMenu();
        second.Launch().ToMenu().Run(3);

        Assert.Equal(("Asha Rao", (first.UserId, first.UserId)), (first.PlayerName, StoredIds(first)));
        // The first device registers first, and the second is compared after a restart, when it
        // must be using the first one's id.
        Assert.Equal(first.UserId, second.Restart().ToMenu().UserId);
    }

    [Fact]
    public void AFacebookSignInCanBeCancelledAndThenGoesOnToTheMenu()
    {
        var device = lab.NewDevice();
        device.Launch().WaitForPage(EUIPageId.REGISTRATION_PAGE);
        device.Do(() =>
        {
            // Holds the automatic sign-in back, which otherwise leaves no time to choose.
            Tween.Cancel(UIManager.Page<CRegistration_UIPage>().Node);
            UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        });

        device.Tap("Sign in with Facebook");
        device.Tap("CANCEL");
        // Cancelling must leave the page usable, so the same button has to open the form a second
        // time.
        device.Tap("Sign in with Facebook");
        device.Fill("Your name", "Alpha Bravo");
        device.Tap("SIGN IN");

        Assert.Equal("Alpha B", device.ToMenu().PlayerName);
        Assert.Equal(device.Phone.Facebook.User!.Id, device.Get(() => Prefs.GetString("FBID")));
        Assert.DoesNotContain(device.Logs, entry => entry.Message.Contains(device.Phone.Facebook.User.AccessToken));
    }

    [Fact]
    public void ARegistrationThatWasCutShortIsFinishedOnTheNextRun()
    {
        var device = lab.NewDevice();
        device.Http.Fail(ApiPaths.SaveProfile);
        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        // The id is issued and stored before the profile save fails. It is read here so that the
        // next run can be shown to finish with this id and not a new one.
        string issued = StoredIds(device).Registered;
        device.Http.Restore(ApiPaths.SaveProfile);

        device.Restart().ToMenu();

        Assert.Equal(issued, device.UserId);
        Assert.StartsWith("Guest_", device.PlayerName);
    }

    [Fact]
    public void TheFirstBackendUserStaysPrimaryAndLaterCredentialsAreLinkedToIt()
    {
        var device = lab.AtMenu();
        device.Do(() => CAccountAuthentication.Instance.CreateUserWithCustomToken("first"));
        device.Step(2);
        var first = device.Phone.Backend.CurrentUser!;

        // Adding this credential must leave the backend's current user as it was, which the next
        // assertion checks before a second token is tried.
        device.Do(() => CAccountAuthentication.Instance.SetGooglePlayGamesCredential("code"));
        device.Step(2);
        Assert.Equal(first, device.Phone.Backend.CurrentUser);
        device.Do(() => CAccountAuthentication.Instance.CreateUserWithCustomToken("second"));
        device.Step(2);

        Assert.Equal(first.Id, device.Get(() => CAccountAuthentication.Instance.primaryUser!.Id));
    }

    /// <summary>
    /// A link with both q and g, or with ag, is cut to its query and sets a type. With other=1 the
    /// query is kept but the type stays NONE, while q without g, or text that is no link, is kept
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("zuvo://play/?q=1234&g=2", "q=1234&g=2", "PWF")]
    [InlineData("zuvo://play/?ag=CODE", "ag=CODE", "ZUVO_TOURNAMENT")]
    [InlineData("zuvo://play/?other=1", "other=1", "NONE")]
    [InlineData("zuvo://play/?q=1234", "zuvo://play/?q=1234", "NONE")]
    [InlineData("nonsense", "nonsense", "NONE")]
    public void AReceivedLinkBecomesThePendingOne(string link, string kept, string pending) =>
        Assert.Equal((kept, pending), lab.AtMenu().Get(() =>
        {
            CFirebaseHelper.Instance.OnDynamicLink(link);
            return (CFirebaseHelper.currentDynamicLink, CGameFSM.S_FSM.CurrentDyanmicLinkType.ToString());
        }));

    [Theory]
    [InlineData(PhoneFaults.None)]
    [InlineData(PhoneFaults.ShortLink)]
    public void SharingATournamentAlwaysGivesTheScreenBack(PhoneFaults fault)
    {
        var device = lab.AtMenu();
        device.Phone.Faults = fault;

        device.Do(() => CFirebaseHelper.Instance.CreateFirebaseTournamentLink("K7Q2MX"));
        // COPY is tapped only when the link could be made; with the fault, the screen has to come
        // back with no tap.
        if (fault == PhoneFaults.None)
            device.Tap("COPY");
        device.Run(0.5);

        Assert.False(device.Shows(EUIPageId.TRANSPARENT_LOADING_PAGE));
        // Comparing with true turns a null clipboard into false, which is what the faulty case
        // expects.
        Assert.Equal(fault == PhoneFaults.None, device.World.Input.Copied?.Contains("zuvo://go/") == true);
    }

    private static (string Registered, string Generated) StoredIds(Device device) =>
        device.Get(() => (Prefs.GetString("RegisteredUID"), Prefs.GetString("GeneratedUID")));
}
