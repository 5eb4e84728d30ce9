/*
 * Crosses each reward with each way of ending the app in a single theory. ToReward brings a phone
 * to the page that shows the reward and returns the coins, gems and level expected once it is
 * paid, with the button that pays it. The test then taps or cuts the app off, starts it three
 * times and compares Holdings after each start.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>A reward that a page shows as won is paid exactly once, by its button or, when the app ends first, by the next start.</summary>
public sealed class OwedRewardTests : IDisposable
{
    /// <summary>What the second level pays with the built-in configuration.</summary>
    private const int LevelTwoCoins = 300, LevelTwoGems = 2;

    private const int PollShareBonus = 200;

    private readonly Lab lab = new(seed: 5);

    public void Dispose() => lab.Dispose();

    public enum Reward { LevelFromAStoreItem, LevelFromAWonMatch, MysteryBox, PollShare }

    /// <summary>
    /// Button is followed by kills as well, so it checks that a reward already taken is not paid
    /// again by a later start.
    /// </summary>
    public enum End { Button, Kill, WindowClosed }

    /// <summary>Every reward with every end.</summary>
    public static TheoryData<Reward, End> Cases()
    {
        // Four rewards by three ends make twelve cases. A new Reward is picked up here by itself,
        // but needs its own case in ToReward, where it would otherwise run the poll.
        var cases = new TheoryData<Reward, End>();
        foreach (var reward in Enum.GetValues<Reward>())
        {
            foreach (var end in Enum.GetValues<End>())
                cases.Add(reward, end);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARewardShownAsWonIsPaidOnceOverThreeStartsHoweverTheAppEnds(Reward reward, End end)
    {
        var (phone, owed, button) = ToReward(reward);
        // The page gets one frame to put the debt on record before the app may be ended.
        phone.Step();
        if (end == End.Button)
        {
            phone.Tap(button);
            Assert.Equal(owed, Holdings(phone));
        }

        // The first start must pay what is still owed; the second and third show that it is not
        // paid twice.
        for (var start = 0; start < 3; start++)
        {
            if (end == End.WindowClosed && start == 0)
                phone.Quit();
            else
                phone.Kill();
            phone.Launch().ToMenu();
            Assert.Equal(owed, Holdings(phone));
        }
        // No progress may be left behind, even for the mystery box, which starts from 45.
        Assert.Equal(0, phone.Get(static () => Prefs.GetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey)));
    }

    /// <returns>The device on the page that shows the reward, what the player is to hold once it is paid, and the page's button.</returns>
    private (Device, (long, long, int), string) ToReward(Reward reward)
    {
        var phone = lab.AtMenu().WithEmptyGames();
        // Read before the reward, for the box and the poll. The level cases read again in
        // ToLevelUp, since a match or purchase changes the wallet on the way.
        var (coins, gems) = (phone.Coins, phone.Gems);
        switch (reward)
        {
            case Reward.LevelFromAWonMatch:
                phone.PlayBot(GameIds.Carrom).EndMatch(won: true).ToResult().WaitForPage(LEVELUP_PAGE);
                return ToLevelUp(phone);
            case Reward.LevelFromAStoreItem:
                // One item's experience short of the second level.
                phone.Do(static () =>
                {
                    Prefs.SetInt(HubPrefs.Xp, levelUpScript.GetMaxXp(1) - Prefs.GetInt("XPStoreItem"));
                    CGameFSM.S_FSM.SetUpdateProfileOnMenu();
                });
                phone.Taps("Store", "LUDO", "buy ludo_pawn_1", "YES").WaitForPage(LEVELUP_PAGE);
                return ToLevelUp(phone);
            case Reward.MysteryBox:
                phone.Do(static () =>
                {
                    Prefs.SetInt(CDailyBonus_UIPage.DayKey, CDailyBonusSystem.LastDay);
                    Prefs.SetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey, 45);
                    // With every item owned, the box can only hold a duplicate, so coins are
                    // expected in its place. Zip pairs games and records by position.
                    foreach (var (game, record) in CStoreAttributes.Instance.GameList.Zip(CStoreAttributes.Instance.GamesPurchaseData))
                        record.objectsOwned.AddRange(game.Items.Select(item => item.ObjectID));
                });
                var box = phone.Get(static () => CDailyBonusSystem.Week()[CDailyBonusSystem.LastDay].reward_amount);
                phone.Show(DAILY_BONUS_PAGE).Taps("CLAIM", "CLAIM").WaitForText("CONGRATULATIONS!");
                return (phone, (coins + box, gems, 1), "OK");
            default:
                phone.JoinPoll().PickInPoll().Taps("SUBMIT", "close").Run(0.5);
                phone.Taps("SHARE", "COPY").WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
                return (phone, (coins + PollShareBonus, gems, 1), "OK");
        }
    }

    /// <summary>The page offers the second level's reward, which is not paid yet.</summary>
    private static (Device, (long, long, int), string) ToLevelUp(Device phone)
    {
        // Checks the constants against the page, so a changed configuration fails here and not in
        // the later sums.
        Assert.Equal(($"{LevelTwoCoins}", $"{LevelTwoGems}"), phone.Get(static () => UIManager.Page<levelUpScript>() is var page
            ? (page.levelup_rewardcointext.Text, page.levelup_rewardgemstext.Text) : default));
        // From 1000 coins and 5 gems, the player is to hold 1300 coins and 7 gems at level 2.
        return (phone, (phone.Coins + LevelTwoCoins, phone.Gems + LevelTwoGems, 2), "CONTINUE");
    }

    private static (long, long, int) Holdings(Device phone) =>
        (phone.Coins, phone.Gems, phone.Get(static () => CGameFSM.S_FSM.GetMyLevel()));
}
