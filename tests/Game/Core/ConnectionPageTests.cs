/*
 * Checks how the player gets past failing requests, through the no-internet popup, the server
 * error page and the loading blocker. Each test spoils the phone's connection or one server path,
 * then uses the buttons a player would see and looks at what is left showing.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class ConnectionPageTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AFirstRunWithoutTheServerWaitsOnThePopUpUntilARetryGetsThrough()
    {
        var device = lab.NewDevice();
        // Set before the launch, so that not even the first request of the first run gets through.
        device.Http.Offline = true;
        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);

        // On a first run neither button helps while the phone is offline, not even the one for
        // offline play.
        foreach (string button in (string[])["RETRY", "Play offline"])
        {
            device.Tap(button);
            device.Run(1);
            Assert.True(device.Shows(EUIPageId.NOINTERNET_POPUP_PAGE));
        }

        device.Http.Offline = false;
        device.Tap("RETRY");
        Assert.Equal(5000, device.ToMenu().Coins);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("error", 200)]
    public void OfflinePlayIsAWayOutOfARequestThatKeepsFailing(string reply, int status)
    {
        var device = lab.AtMenu();
        device.Http.Answer(ApiPaths.UpdateNotification, reply, status);
        device.Do(() => CGameFSM.S_FSM.ClaimNotificationReward("1", new(10, 0, 0, "", "", "", 0), isDebug: false));

        // Reaching the store by taps proves that the popup no longer covers the menu.
        device.Taps("Play offline", "Store").WaitForState(StateEvents.STORE_STATE);
    }

    [Fact]
    public void TheErrorPageGivesThreeRetriesAndThenOnlyTheWayOut()
    {
        var device = lab.AtMenu();
        device.Http.Answer(ApiPaths.Friends, "error");
        device.Do(() => CNetworkManager.Instance.GetFriendsList());
        device.WaitForText("Error #21");

        device.Http.Fail(ApiPaths.Friends);
        for (int retry = 0; retry < 3; retry++)
        {
            device.Tap("RETRY");
            device.Run(0.3);
        }

        Assert.True(device.Shows("CONNECTION ERROR"));
        // The four requests are the first one, answered with an error, and the three retries,
        // which fail.
        Assert.Equal((4, false), (device.Http.SentTo(ApiPaths.Friends).Count(), device.CanTap("RETRY")));
        device.Tap("OKAY");
        Assert.False(device.Shows(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE));
    }

    [Theory]
    [InlineData(StateEvents.MENU_STATE, true)]
    [InlineData(StateEvents.MOREGAMES_STATE, false)]
    public void TheBlockerGivesUpOnlyOnTheScreensThatAllowIt(StateEvents state, bool staysUp)
    {
        var device = lab.AtMenu().Enter(state);
        device.Run(1);

        // Looked at after 10.5 seconds, the blocker still covers the menu, but from
        // MOREGAMES_STATE it has gone and the player is back at the menu.
        device.Show(EUIPageId.TRANSPARENT_LOADING_PAGE).Run(10.5);

        Assert.Equal((staysUp, StateEvents.MENU_STATE), (device.Shows(EUIPageId.TRANSPARENT_LOADING_PAGE), device.State));
    }
}
