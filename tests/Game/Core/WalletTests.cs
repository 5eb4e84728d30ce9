/*
 * Checks the player's coins and gems: how changes are stored, summed, reported to the tasks,
 * compared with a price and paid out by ads and spins. The tests call the hub inside the device
 * and then read balances, prefs or pages. A new player's 5000 coins and 25 gems are the base for
 * the expected numbers.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class WalletTests : HubTest
{
    [Fact]
    public void ANewPlayerStartsWithCoinsAndGemsAndARestartKeepsEveryChange()
    {
        Assert.Equal((5000, 25), (Phone.Coins, Phone.Gems));
        var userId = Phone.UserId;

        // The argument is a change and not a new balance: 5000 - 300 = 4700 coins and 25 + 5 = 30
        // gems.
        Phone.Do(() => Hub.SetCoins(-300));
        Phone.Do(() => Hub.SetGems(5));
        Phone.Restart().ToMenu();
        Assert.Equal((4700, 30, userId), (Phone.Coins, Phone.Gems, Phone.UserId));

        // The first restart uploaded the local copy; this one has only the server's.
        Phone.Restart().ToMenu();
        Assert.Equal((4700, 30), (Phone.Coins, Phone.Gems));
    }

    [Fact]
    public void ChangesAreSummedUpAndReportedToTheTasks()
    {
        List<string> reports = [];

        var sums = Phone.Get(() =>
        {
            CNewAchievementManager.checkAchievements = (type, amount) => reports.Add($"{type} {amount}");
            Hub.SetCoins(-300);
            // Flagged coins still count in the sum of 40 earned but reach no task. The 5 gems
            // spent are summed too, as a positive number, and are not reported.
            Hub.SetCoins(40, ignoreAchievement: true);
            Hub.SetGems(-5);
            Hub.SetGems(2);
            return new[] { HubPrefs.CoinsSpent, HubPrefs.CoinsEarned, HubPrefs.GemsSpent, HubPrefs.GemsEarned }
                .Select(key => Prefs.GetInt(key)).ToList();
        });

        Assert.Equal([300, 40, 5, 2], sums);
        Assert.Equal(["CONSUME_X_COINS 300", "COLLECT_X_GEMS 2"], reports);
    }

    [Fact]
    public void APriceAboveTheBalanceOpensTheWarning()
    {
        // A price equal to the balance can be paid; one coin more, 5001, opens the page.
        Assert.False(Phone.Get(() => Hub.CheckForInsufficientCoins(5000) || Hub.CheckForInsufficientGems(25)));
        Assert.False(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));

        Assert.True(Phone.Get(() => Hub.CheckForInsufficientCoins(5001)));
        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
    }

    /// <summary>
    /// The index counts from zero. Index 1 meets an x and pays 0, index 2 pays the last step, 50,
    /// and index 3 is past the end and wraps round to 10.
    /// </summary>
    [Theory]
    [InlineData("10-x-50", 1, 0)]
    [InlineData("10-20-50", 2, 50)]
    [InlineData("10-20-50", 3, 10)]
    public void TheAdLadderStartsAgainAfterItsLastStep(string ladder, int index, int payout)
    {
        Phone.Do(() => Hub.SetRewardADValues(ladder));
        Phone.Do(() => Prefs.SetInt(HubPrefs.RewardIndex, index));

        Assert.Equal(payout, Phone.Get(() => Hub.GetRewardCurrencyValue()));
    }

    [Fact]
    public void ASpinThatWasStillTurningIsPaidOnceAtTheNextStart()
    {
        // Slot 3 is the fourth entry of the comma-separated prizes.
        var prize = Phone.Get(() => int.Parse(CServerValues.Instance.dailySpinValues.Split(',')[3]));
        Phone.Do(() => Prefs.SetFloat(HubPrefs.UnpaidSpinSlot, 3));

        Assert.True(Phone.Restart().ToMenu(withPopups: true).Shows(CLAIMED_REWARD_POPUP_PAGE));
        // A second restart would add the prize again if the first had not cleared the unpaid slot.
        Assert.Equal(25 + prize, Phone.Restart().ToMenu().Gems);
    }
}
