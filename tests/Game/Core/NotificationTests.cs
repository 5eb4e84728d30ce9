/*
 * Hands notifications straight to the hub's handler and checks which of them open the reward
 * popup, what they pay and that none is paid twice. Receive sets the menu's popup owner before it
 * delivers, because the outcome depends on that owner. Gift builds a plain reward of 250 coins
 * that keeps the same id, and Ranking one that also carries 25 partner points.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class NotificationTests : HubTest
{
    [Fact]
    public void RewardsWaitWhileAnotherPopupOwnsTheMenuAndOtherTypesAreNeverShown()
    {
        // The two refusals come first, since a popup once open would spoil them. All three
        // deliveries carry id 77, so the last also shows that a gift held back earlier does not
        // count as handled.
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
        // The claim takes 5000 coins to 5250 and the kill follows at once. When id 77 arrives
        // again after the launch, only what was stored can tell the hub that it is paid.
        Phone.Do(() => Hub.ClaimNotificationReward(Gift().notifID, RewardStructure.Of(Gift()), isDebug: false));
        Phone.Kill();

        Phone.Launch().ToMenu().Do(() => Receive(CGameFSM.NOTIF_REWARD_CUSTOM_GIFT));
        Phone.Run(1);

        Assert.False(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));
        Assert.Equal((5250, 25), (Phone.Coins, Phone.Gems));
    }

    [Fact]
    public void PartnerPointsAreAnnouncedOnlyOnceCreditedAndARefusedCreditSaysThatItWaits()
    {
        int start = Phone.ZorbeBalance;
        // The partner pays a ranking only for a prize that the server awarded; this one was collected before.
        Lab.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt, isHandled)
            VALUES (@UserId, 2, 'DAILY', '', 'LUDO', 250, 0, @Ranking, '2026-03-11 15:00:00', 1)
            """, new { Phone.UserId, Ranking = Zuvo.Server.PartnerEvents.Ranking }));
        foreach (var (id, refused) in new[] { ("81", false), ("82", true) })
        {
            if (refused)
                Phone.Http.Answer(Zuvo.Protocol.ApiPaths.PartnerCreditByKey, """{"code":400}""");
            Phone.Do(() =>
            {
                // A popup that still owned the menu from the round before would hold this reward
                // back.
                Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;
                Hub.OnGettingNotificationResponseInInterval([Ranking(id)]);
            });
            Phone.WaitForPage(NOTIFICATION_REWARD_POPUP_PAGE);
            Phone.WaitForText("+250", 3);
            // At this point the popup promises the coins alone; the points tile stays off because
            // the partner's credit is not confirmed yet.
            Assert.False(Phone.Get(static () =>
                UIManager.Page<CNotificationReward_UIPage>().Amounts[(int)RewardType.ZORBE].Tile.Active));
            Phone.Tap("OK");
            if (refused)
            {
                Phone.WaitForText(CGameFSM.ZorbeQueuedText);
                Assert.False(Phone.Shows(CLAIMED_REWARD_POPUP_PAGE));
            }
            else
            {
                Phone.WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
                Assert.True(Phone.Shows("REWARD CREDITED"));
                Phone.Tap("OK");
            }
        }

        Phone.Http.Restore(Zuvo.Protocol.ApiPaths.PartnerCreditByKey);
        // Only id 81 adds its 25 points; the 25 of the refused id 82 are still waiting, so the sum
        // is not 50.
        Assert.Equal(start + 25, Phone.ZorbeBalance);
    }

    /// <summary>
    /// A day's ranking prize of 250 coins and the partner's 25 points for a ranking. It is one of the app's own, which the
    /// server is not asked to acknowledge; the partner's credit goes to the server all the same.
    /// </summary>
    private static CNotification Ranking(string id) => new()
    {
        isDebugNotif = true,
        notifID = id,
        notifType = CGameFSM.NOTIF_REWARD_DAILY_AND_SEASON,
        notifParam1 = "250",
        notifParam2 = "0",
        notifParam3 = "DAILY RANKING",
        notifParam4 = "1",
        notifParam5 = "Carrom",
        notifParam6 = "25",
        notifParam7 = "3",
    };

    /// <summary>
    /// The second parameter is no number, and the gems are expected to stay at 25, so such text
    /// must count as nothing.
    /// </summary>
    private static CNotification Gift(int type = CGameFSM.NOTIF_REWARD_CUSTOM_GIFT) =>
        new() { notifID = "77", notifType = type, notifParam1 = "250", notifParam2 = "none" };

    private static void Receive(int type, CGameFSM.MENU_PAGE_POPUP menuOwner = CGameFSM.MENU_PAGE_POPUP.None)
    {
        Hub.CurrentMenuPopUp = menuOwner;
        Hub.OnGettingNotificationResponseInInterval([Gift(type)]);
    }
}
