using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly Lab lab = new();

    private static AchievementScript Script => AchievementScript.Instance;

    public void Dispose() => lab.Dispose();

    [Fact]
    public void A_goal_that_was_overshot_can_be_claimed_at_once_and_only_once()
    {
        var device = WithRewards("");
        device.Enter(StateEvents.ACHIEVEMENT_STATE).Run(1);
        Assert.False(device.Shows("CLAIM"));
        device.Tap("Back");
        device.WaitForState(StateEvents.MENU_STATE);

        device.Do(() => Prefs.SetInt("LudoQPWins", 8));
        long before = device.Coins;
        device.Enter(StateEvents.ACHIEVEMENT_STATE).Tap("CLAIM");
        device.WaitForText("ACHIEVEMENT UNLOCKED");
        device.Tap("OK");
        device.Do(() => Script.triggerClaim(24, addCurrency: true));

        Assert.Equal(before + 500, device.Coins);
        Assert.False(device.Shows(EUIPageId.ACHIEVEMENT_CLAIMED_POPUP_PAGE));
        Assert.Equal(AchievementStatus.Claimed, device.Restart().ToMenu().Get(() => Achievements.All[23].Status));
    }

    [Theory]
    [InlineData("x,500-0", 0, 500, 0)]
    [InlineData("x,500-0", 3, 700, 0)]
    [InlineData("x,20-1", 1, 0, 20)]
    [InlineData("x,20-1", 2, 120, 0)]
    [InlineData("20-1", 0, 500, 0)]
    public void A_tiered_claim_pays_by_its_tier(string rewards, int tier, int coins, int gems)
    {
        var device = WithRewards(rewards);
        var (coinsBefore, gemsBefore) = (device.Coins, device.Gems);
        device.Do(() =>
        {
            Script.SetAchievmentStatus([0, 1], [0, tier]);
            Script.triggerClaim(2, addCurrency: true);
        });
        Assert.Equal((coinsBefore + coins, gemsBefore + gems), (device.Coins, device.Gems));
    }

    [Fact]
    public void Queued_notices_and_claims_come_newest_first_and_then_none_waits()
    {
        var device = WithRewards("");
        long before = device.Coins;
        device.Do(() =>
        {
            foreach (int index in new[] { 16, 17, 18 })
            {
                Achievements.All[index].Status = AchievementStatus.Achieved;
                Script.SetNotificationPopup(index);
            }
        });
        string[] order = ["Win 60 games", "Win 7 games", "Win 25 games"];
        foreach (var text in order)
            device.WaitForText(text);
        device.WaitUntil(() => !CAchievementPopup.Instance.Node.Active);

        Assert.True(device.Get(() => Script.ClaimWaiting()));
        foreach (var text in order)
        {
            device.WaitForText(text);
            device.Tap("OK");
        }

        Assert.False(device.Get(() => Script.ClaimWaiting()));
        Assert.Equal(before + 1500, device.Coins);
    }

    [Fact]
    public void Badges_that_are_due_come_one_after_another_even_past_their_mark()
    {
        var device = lab.AtMenu();
        device.Do(() =>
        {
            Prefs.SetInt(Counters.TotalWins, 11);
            Prefs.SetInt("LudoFOWins", 6);
            Prefs.SetInt(Counters.CoinsEarned, 0);
            Script.processBadges();
        });
        foreach (var name in new[] { "The Knight", "Ludo Pro" })
        {
            device.WaitForText(name);
            device.Tap("CONTINUE");
        }

        Assert.False(device.Get(() => Script.badgePanelObj.Active));
        Assert.Equal([1, 10], device.Get(() => CGameFSM.S_FSM.GetBadgesEarned()));
    }

    [Fact]
    public void The_profile_keeps_the_counters_in_their_stored_order() => lab.AtMenu().Do(() =>
    {
        Script.SetGameVariables(Enumerable.Range(0, 40));

        string[] keys = ["TotalPoolSBMatches", "CarromQPWins", "TotalMatchesWins", "Total_Items_Purchased", Counters.AvatarItems];
        Assert.Equal([4, 17, 28, 29, 32], keys.Select(key => Prefs.GetInt(key)));
        Assert.Equal(33, Script.UpdateGameVariables().Count);
    });

    private Device WithRewards(string rewards)
    {
        var device = lab.AtMenu();
        device.Do(() =>
        {
            CServerValues.Instance.READERJSON3.achievementReward = rewards;
            Script.SetupCoins();
        });
        return device;
    }
}
