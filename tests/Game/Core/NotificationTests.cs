using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class NotificationTests : HubTest
{
    [Fact]
    public void RewardsWaitWhileAnotherPopupOwnsTheMenuAndOtherTypesAreNeverShown()
    {
        Phone.Do(() => Receive(type: 3));
        Assert.False(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));

        Phone.Do(() => Receive(CGameFSM.NOTIF_REWARD_CUSTOM_GIFT, CGameFSM.MENU_PAGE_POPUP.Spin_The_Wheel));
        Assert.False(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));

        Phone.Do(() => Receive(CGameFSM.NOTIF_REWARD_CUSTOM_GIFT));
        Assert.True(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));
    }

    [Fact]
    public void ARewardWhoseAcknowledgementWasLostIsNotPaidAgain()
    {
        Phone.Do(() => Hub.ClaimNotificationReward(Gift().notifID, RewardStructure.Of(Gift()), isDebug: false));
        Phone.Kill();

        Phone.Launch().ToMenu().Do(() => Receive(CGameFSM.NOTIF_REWARD_CUSTOM_GIFT));
        Phone.Run(1);

        Assert.False(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));
        Assert.Equal((5250, 25), (Phone.Coins, Phone.Gems));
    }

    private static CNotification Gift(int type = CGameFSM.NOTIF_REWARD_CUSTOM_GIFT) =>
        new() { notifID = "77", notifType = type, notifParam1 = "250", notifParam2 = "none" };

    private static void Receive(int type, CGameFSM.MENU_PAGE_POPUP menuOwner = CGameFSM.MENU_PAGE_POPUP.None)
    {
        Hub.CurrentMenuPopUp = menuOwner;
        Hub.OnGettingNotificationResponseInInterval([Gift(type)]);
    }
}
