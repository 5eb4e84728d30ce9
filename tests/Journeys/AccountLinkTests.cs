/*
 * Drives simulated devices through linking an outside account and checks which profile, coins and
 * name each one ends up with. The tests of a clash start from TwoProfiles, which links one account
 * on two devices, so that the second has to choose between the account's existing profile and its
 * own. A Restart followed by ToMenu shows what outlives the running app. The devices of a test
 * come from one Lab, which Dispose takes down.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>Linking an account, and what happens when it belongs to another profile.</summary>
public sealed class AccountLinkTests : IDisposable
{
    private const string Owner = "Asha Rao";
    /// <summary>
    /// The amounts differ, so a balance alone tells whose profile a device holds.
    /// </summary>
    private const long FirstCoins = 7777, SecondCoins = 333;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData("Facebook", "Asha R")]
    [InlineData("Google Play", Owner)]
    public void ALinkLendsItsNameUntilThePlayerLogsOut(string account, string name)
    {
        var phone = lab.AtMenu().Link(Owner, account).Restart().ToMenu();
        Assert.Equal(name, phone.PlayerName);

        // CANCEL must leave the link in place, so "Log Out" still has to show before the real
        // log-out is tried.
        phone.Taps("settings", account, "CANCEL");
        Assert.True(phone.Shows("Log Out"));

        phone.Taps(account, "LOG OUT").Run(1);
        Assert.False(phone.Shows("Log Out"));
        Assert.StartsWith("Guest_", phone.Restart().ToMenu().PlayerName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheExistingProfileReplacesTheDevicesEvenIfTheUploadFails(bool fails)
    {
        var (first, second) = TwoProfiles("Facebook");
        first.Do(() => CGameFSM.S_FSM.CheckLoginRewards());
        first.Run(1);
        if (fails)
            second.Http.Fail(ApiPaths.UpdateProfile);
        second.Taps("EXISTING", "USE SELECTED PROFILE").Run(1);
        // With the upload failing, "close" is not asked for; the restart below must then still
        // bring the first profile.
        Assert.True(fails || second.CanTap("close"));
        Assert.Equal(50, second.Get(() => CNetworkManager.Instance.morvantaBalance));

        second.Http.Restore(ApiPaths.UpdateProfile);
        second.Restart().ToMenu();
        Assert.Equal((first.UserId, FirstCoins), (second.UserId, second.Coins));
    }

    [Theory]
    [InlineData("Facebook")]
    [InlineData("Google Play")]
    public void TheCurrentProfileTakesTheAccountOver(string account)
    {
        var (_, second) = TwoProfiles(account);
        var ownId = second.UserId;
        second.Taps("CURRENT", "USE SELECTED PROFILE").Run(1);
        Assert.Equal((ownId, SecondCoins), (second.UserId, second.Coins));

        var third = lab.AtMenu().Link(Owner, account);
        // A third device is offered the profile that the account now points to, which proves that
        // the takeover reached the account and not just the second device.
        Assert.Equal(ownId, third.Get(() => CNetworkManager.Instance.ExistingProfile!.userID));

        third.Back();
        third.Run(0.1);
        Assert.Equal((SETTINGS_POPUP_PAGE, false), (third.Pages[^1], third.Shows("Log Out")));
    }

    private (Device First, Device Second) TwoProfiles(string account)
    {
        var first = lab.AtMenu().WithWallet(FirstCoins, 5).Link(Owner, account);
        var second = lab.AtMenu().WithWallet(SecondCoins, 1).Link(Owner, account);
        // The first profile's balance on screen means that the choice has loaded. Nothing is
        // selected yet, so the button must refuse a tap.
        second.WaitForText("7,777");
        Assert.False(second.CanTap("USE SELECTED PROFILE"));
        return (first, second);
    }
}
