/*
 * Plays achievements through a simulated phone: counters are set in its preferences, pages are
 * opened and tapped, and coins, gems or the partner balance are compared before and after. Tests
 * that depend on rewards first call UseRewards, which puts a reward list in the server values and
 * has the script read it. Some tests skip the page and call AchievementScript directly, where
 * claim numbers start at 1 while Achievements.All starts at 0. Restarting the phone shows what was
 * really stored.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class AchievementTests : HubTest
{
    private static AchievementScript Script => AchievementScript.Instance;

    [Fact]
    public void A_goal_that_was_overshot_can_be_claimed_at_once_and_only_once()
    {
        UseRewards("");
        Phone.Enter(StateEvents.ACHIEVEMENT_STATE).Tap("LIFETIME");
        Assert.False(Phone.CanTap("CLAIM"));
        Phone.Tap("Back");
        Phone.WaitForState(StateEvents.MENU_STATE);

        // The counter changes while the page is closed, and opening it again must pick up the new
        // value.
        Phone.Do(() => Prefs.SetInt(Counters.EmojisSent, 2));
        long before = Phone.Coins;
        Phone.Enter(StateEvents.ACHIEVEMENT_STATE).Tap("LIFETIME");
        Phone.Tap("CLAIM");
        Phone.WaitForText("ACHIEVEMENT UNLOCKED");
        Phone.Tap("OK");
        // Claim 23 is the goal at index 22, just claimed by tapping. This second claim must
        // neither pay nor open the popup.
        Phone.Do(() => Script.triggerClaim(23, addCurrency: true));

        Assert.Equal(before + 500, Phone.Coins);
        Assert.False(Phone.Shows(EUIPageId.ACHIEVEMENT_CLAIMED_POPUP_PAGE));
        Assert.Equal(AchievementStatus.Claimed, Phone.Restart().ToMenu().Get(() => Achievements.All[22].Status));
    }

    [Fact]
    public void A_tiered_goal_is_claimed_tier_by_tier_for_what_its_row_promised()
    {
        UseRewards("");
        // Eight spins pass the marks of 1 and 5 but not 10, so two tiers can be claimed in a row
        // and the third shows 8/10.
        Phone.Do(() => Prefs.SetInt(Counters.Spins, 8));
        Phone.Enter(StateEvents.ACHIEVEMENT_STATE).Tap("LIFETIME");
        foreach (var (heading, coins) in new[] { ("Spin the wheel once", 500), ("Spin the wheel 5 times.", 600) })
        {
            long before = Phone.Coins;
            Assert.True(Phone.Shows(heading) && Phone.Shows($"{coins}"));
            Phone.Tap("CLAIM");
            Phone.Tap("OK");
            // The balance is read anew for each tier, so each payment is checked against its own
            // row and not just the sum.
            Assert.Equal(before + coins, Phone.Coins);
        }

        Assert.True(Phone.Shows("8/10") && !Phone.CanTap("CLAIM"));
        Assert.Equal("8/10", Phone.Restart().ToMenu().Get(() => Achievements.All[8].ProgressText));
    }

    /// <summary>
    /// Entries are split by commas and claim 2 uses the second; after the dash 0 means coins and 1
    /// gems. Each tier past the first adds 100 and pays in coins: 500 becomes 700 at tier 3, and 20
    /// gems become 120 coins at tier 2. A list without a second entry falls back to 500 coins.
    /// </summary>
    [Theory]
    [InlineData("x,500-0", 0, 500, 0)]
    [InlineData("x,500-0", 3, 700, 0)]
    [InlineData("x,20-1", 1, 0, 20)]
    [InlineData("x,20-1", 2, 120, 0)]
    [InlineData("20-1", 0, 500, 0)]
    public void A_tiered_claim_pays_by_its_tier(string rewards, int tier, int coins, int gems)
    {
        UseRewards(rewards);
        var (coinsBefore, gemsBefore) = (Phone.Coins, Phone.Gems);
        Phone.Do(() =>
        {
            Script.SetAchievmentStatus([0, 1], [0, tier]);
            Script.triggerClaim(2, addCurrency: true);
        });
        Assert.Equal((coinsBefore + coins, gemsBefore + gems), (Phone.Coins, Phone.Gems));
    }

    [Fact]
    public void A_partner_reward_is_announced_for_what_the_partner_credited_and_a_refused_one_says_that_it_waits()
    {
        // The 2 after the dash sends this reward of 50 through the partner.
        UseRewards("x,50-2");
        int start = Phone.ZorbeBalance;
        string Claim()
        {
            // Nothing is announced before the partner answers.
            Assert.False(Phone.Get(static () =>
            {
                // Setting the status again makes the same achievement claimable for the second
                // call of Claim.
                Script.SetAchievmentStatus([0, 1], [0, 1]);
                Script.triggerClaim(2, addCurrency: true);
                return UIManager.Instance.isShowingPage(EUIPageId.ACHIEVEMENT_CLAIMED_POPUP_PAGE);
            }));
            Phone.WaitForText("ACHIEVEMENT UNLOCKED");
            string shown = Phone.Get(static () =>
                UIManager.Page<CAchievementClaimedPopUp_Page>() is var page ? $"{page.rewardAmt.Text} {page.achvText.Text}" : "");
            Phone.Tap("OK");
            return shown;
        }

        // The partner enters 20 for an achievement, whatever the list offered.
        Assert.StartsWith("20 ", Claim());
        Assert.Equal(start + 20, Phone.ZorbeBalance);

        Phone.Http.Answer(Zuvo.Protocol.ApiPaths.PartnerCreditByKey, """{"code":400}""");
        // When refused, the popup names the 50 on offer with the queued text, and the balance
        // stays where the first claim left it.
        Assert.Equal($"50 {CGameFSM.ZorbeQueuedText}", Claim());
        Phone.Http.Restore(Zuvo.Protocol.ApiPaths.PartnerCreditByKey);
        Assert.Equal(start + 20, Phone.ZorbeBalance);
    }

    [Fact]
    public void Queued_notices_and_claims_come_newest_first_and_then_none_waits()
    {
        UseRewards("");
        long before = Phone.Coins;
        Phone.Do(() =>
        {
            foreach (int index in new[] { 16, 17, 18 })
            {
                Achievements.All[index].Status = AchievementStatus.Achieved;
                Script.SetNotificationPopup(index);
            }
        });
        string[] order = ["Win 60 games", "Win 7 games", "Win 25 games"];
        foreach (var text in order)
            Phone.WaitForText(text);
        // Waits for the last notice to go, so that the same texts found below belong to the
        // claims.
        Phone.WaitUntil(() => !CAchievementPopup.Instance.Node.Active);

        // Asking also opens the first waiting claim: nothing else does so before its text is
        // awaited, and each OK brings the next.
        Assert.True(Phone.Get(() => Script.ClaimWaiting()));
        foreach (var text in order)
        {
            Phone.WaitForText(text);
            Phone.Tap("OK");
        }

        Assert.False(Phone.Get(() => Script.ClaimWaiting()));
        // Three claims at 500 each.
        Assert.Equal(before + 1500, Phone.Coins);
    }

    [Fact]
    public void Badges_that_are_due_come_one_after_another_even_past_their_mark()
    {
        Phone.Do(() =>
        {
            Prefs.SetInt(Counters.TotalWins, 11);
            Prefs.SetInt("LudoFOWins", 6);
            Prefs.SetInt(Counters.CoinsEarned, 0);
            // The counters must be in place first, because the badges due are worked out from them
            // here.
            Script.processBadges();
        });
        foreach (var name in new[] { "The Knight", "Ludo Pro" })
        {
            Phone.WaitForText(name);
            Phone.Tap("CONTINUE");
        }

        Assert.False(Phone.Get(() => Script.badgePanelObj.Active));
        Assert.Equal([1, 10], Phone.Get(() => Hub.GetBadgesEarned()));
    }

    [Fact]
    public void The_profile_keeps_the_counters_in_their_stored_order() => Phone.Do(() =>
    {
        // Each value equals its position, so reading a key back tells which position it is stored
        // at. Moving or inserting a counter would shift the ones after it in profiles already
        // saved.
        Script.SetGameVariables(Enumerable.Range(0, 40));

        string[] keys = ["TotalPoolSBMatches", "CarromQPWins", "TotalMatchesWins", "Total_Items_Purchased", Counters.AvatarItems];
        Assert.Equal([4, 17, 28, 29, 32], keys.Select(key => Prefs.GetInt(key)));
        // There are 33 counters, at positions 0 to 32, so the last seven of the 40 values are not
        // kept.
        Assert.Equal(33, Script.UpdateGameVariables().Count);
    });

    private void UseRewards(string rewards)
    {
        Phone.Do(() =>
        {
            CServerValues.Instance.READERJSON3.achievementReward = rewards;
            Script.SetupCoins();
        });
    }
}
