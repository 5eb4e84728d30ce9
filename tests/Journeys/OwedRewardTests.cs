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

    public enum Road { StoreItemAtTheMenu, WonMatch }

    public enum End { Continue, Kill, WindowClosed }

    [Theory]
    [InlineData(Road.StoreItemAtTheMenu, End.Kill)]
    [InlineData(Road.StoreItemAtTheMenu, End.WindowClosed)]
    [InlineData(Road.StoreItemAtTheMenu, End.Continue)]
    [InlineData(Road.WonMatch, End.Kill)]
    [InlineData(Road.WonMatch, End.WindowClosed)]
    [InlineData(Road.WonMatch, End.Continue)]
    public void ALevelKeepsItsRiseAndPaysItsRewardOnceOverThreeStarts(Road road, End end)
    {
        var phone = ToLevelUp(road);
        Assert.Equal(($"{LevelTwoCoins}", $"{LevelTwoGems}"), phone.Get(static () => UIManager.Page<levelUpScript>() is var page
            ? (page.levelup_rewardcointext.Text, page.levelup_rewardgemstext.Text) : default));
        var owed = (phone.Coins + LevelTwoCoins, phone.Gems + LevelTwoGems, 2);
        if (end == End.Continue)
        {
            phone.Tap("CONTINUE");
            Assert.Equal(owed, Holdings(phone));
        }

        EndAndStartThrice(phone, end, () => Assert.Equal(owed, Holdings(phone)));
    }

    public enum Reward { MysteryBox, PollShare }

    [Theory]
    [InlineData(Reward.MysteryBox, End.Kill)]
    [InlineData(Reward.MysteryBox, End.WindowClosed)]
    [InlineData(Reward.MysteryBox, End.Continue)]
    [InlineData(Reward.PollShare, End.Kill)]
    [InlineData(Reward.PollShare, End.Continue)]
    public void ARewardShownAsWonIsPaidOnceHoweverTheAppEnds(Reward reward, End end)
    {
        var phone = lab.AtMenu();
        long owed;
        if (reward == Reward.MysteryBox)
        {
            phone.Do(static () =>
            {
                Prefs.SetInt(CDailyBonus_UIPage.DayKey, CDailyBonusSystem.LastDay);
                Prefs.SetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey, 45);
                foreach (var (game, record) in CStoreAttributes.Instance.GameList.Zip(CStoreAttributes.Instance.GamesPurchaseData))
                    record.objectsOwned.AddRange(game.Items.Select(item => item.ObjectID));
            });
            var consolation = phone.Get(static () => CDailyBonusSystem.Week()[CDailyBonusSystem.LastDay].reward_amount);
            owed = phone.Coins + consolation;
            phone.Show(DAILY_BONUS_PAGE).Taps("CLAIM", "CLAIM").WaitForText("CONGRATULATIONS!");
        }
        else
        {
            owed = phone.Coins + PollShareBonus;
            phone.JoinPoll().PickInPoll().Taps("SUBMIT", "close").Run(0.5);
            phone.Taps("SHARE", "COPY").WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
        }

        phone.Step();
        if (end == End.Continue)
        {
            phone.Tap("OK");
            Assert.Equal(owed, phone.Coins);
        }

        EndAndStartThrice(phone, end, () => Assert.Equal(owed, phone.Coins));
        Assert.Equal(0, phone.Get(static () => Prefs.GetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey)));
    }

    private Device ToLevelUp(Road road)
    {
        var phone = lab.AtMenu().WithEmptyGames();
        if (road == Road.WonMatch)
        {
            phone.PlayBot(GameIds.Carrom).EndMatch(won: true).ToResult();
        }
        else
        {
            // One item's experience short of the second level.
            phone.Do(static () =>
            {
                Prefs.SetInt(HubPrefs.Xp, levelUpScript.GetMaxXp(1) - Prefs.GetInt("XPStoreItem"));
                CGameFSM.S_FSM.SetUpdateProfileOnMenu();
            });
            phone.Taps("Store", "LUDO", "buy ludo_pawn_1", "YES");
        }

        phone.WaitForPage(LEVELUP_PAGE);
        phone.Step();
        return phone;
    }

    /// <summary>Ends the app as it came to, then starts it three times, checking after each start.</summary>
    private static void EndAndStartThrice(Device phone, End end, Action check)
    {
        for (var start = 0; start < 3; start++)
        {
            if (end == End.WindowClosed && start == 0)
                phone.Quit();
            else
                phone.Kill();
            phone.Launch().ToMenu();
            check();
        }
    }

    private static (long Coins, long Gems, int Level) Holdings(Device phone) =>
        (phone.Coins, phone.Gems, phone.Get(static () => CGameFSM.S_FSM.GetMyLevel()));
}
