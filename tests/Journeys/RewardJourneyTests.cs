/*
 * Checks that each reward is paid exactly once: wheel spins, the daily bonus, rewarded ads and
 * rewards sent by the server. Tests read the wallet before an action, or count from a new player's
 * 5,000 coins and 25 gems, and compare exact sums afterwards. Many repeat a click, go back, kill
 * the app or restart it where a second payment could slip in. Plus turns a wheel sector into its
 * prize, while ReturnToMenu and AskForNotifications bring up the popups that the menu shows by
 * itself.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The wheel, the daily bonus, rewarded ads and the server's rewards.</summary>
public sealed class RewardJourneyTests : HubTest
{
    private (long Coins, long Gems) Wallet => (Phone.Coins, Phone.Gems);

    [Fact]
    public void ASpinPaysTheSectorShownOnceAndAnAdEarnsAnother()
    {
        Phone.Taps("SPIN");
        foreach (string[] start in (string[][])[["FREE SPIN"], ["WATCH AD", "COLLECT"]])
        {
            var before = Wallet;
            // The spin is clicked again in code and Back is pressed while the wheel turns. Neither
            // may start a second spin or lose the prize.
            Phone.Taps(start).Do(() => UIManager.Page<spinWheelScript>().OnClickSpin());
            Phone.Back();
            Phone.WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
            float turn = Phone.Get(() => UIManager.Page<spinWheelScript>().Wheel.Turn);
            Phone.Taps("OK").WaitForText("SPIN AGAIN");
            // The prize is worked out from where the wheel stopped: eight sectors of 45 degrees,
            // rounded to the nearest. A turn of 90 gives sector 2 and 250 coins; 350 rounds to 8,
            // which wraps to sector 0 and 100 coins.
            Assert.Equal(Plus(before, (int)MathF.Round(Maths.Repeat(turn, 360) / 45) % 8), Wallet);
        }
        // Two spins are counted although each was clicked twice.
        Assert.Equal(2, Phone.Get(() => Prefs.GetInt(Counters.Spins)));
        Assert.False(Phone.CanTap("WATCH AD") || Phone.CanTap("FREE SPIN"));

        // Six hours later the free spin is offered again after a restart, or the last tap would
        // find no button.
        Lab.Clock.MoveCalendar(TimeSpan.FromHours(6));
        Phone.Restart().ToMenu().Taps("SPIN", "FREE SPIN");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpinThatIsCutShortIsPaidOnce(bool killed)
    {
        Phone.Taps("SPIN", "FREE SPIN");
        // The slot is stored as soon as the spin starts, so the expected wallet can be worked out
        // before anything is paid. Leaving for the menu or being killed must both end in that sum,
        // and the second launch must add nothing.
        var expected = Plus(Wallet, (int)Phone.Get(() => Prefs.GetFloat(HubPrefs.UnpaidSpinSlot)));
        if (!killed)
            Phone.Enter(StateEvents.MENU_STATE);

        for (int launch = 0; launch < 2; launch++)
        {
            Phone.Kill();
            Phone.Launch().ToMenu();
            Assert.Equal(expected, Wallet);
        }
    }

    [Fact]
    public void LaterStepsOfTheLadderCostCoinsAndMultiply()
    {
        Phone.Do(() =>
        {
            // Marks the free spin as used and puts the ladder on its coin step, so that the wheel
            // asks for coins.
            CNetworkManager.Instance.SetLastSpinTime();
            Prefs.SetInt(spinWheelScript.StepKey, SpinRules.CoinStep);
            var config = CServerValues.Instance.READERJSON3.spinWheelConfig;
            // All the weight lies on sector 0, so both spins land on 100 coins and the sums are
            // certain.
            config.percentageCoins = config.percentage3x = [1, 0, 0, 0, 0, 0, 0, 0];
        });
        Phone.WithWallet(250, 0).Taps("SPIN", "spin for coins", "OK");
        // The price takes the whole 250 and the sector pays 100. The ad's spin then pays three
        // times 100, which makes 400.
        Assert.Equal(100, Phone.Coins);

        Phone.Do(() => UIManager.Page<spinWheelScript>().OnSuccessAd());
        Phone.Tap("OK");
        Assert.Equal(400, Phone.Coins);
    }

    [Fact]
    public void ASpinForCoinsIsChargedOnceAndNotAtAllWhenTheyFallShort()
    {
        int price = 0;
        Phone.Do(() =>
        {
            CNetworkManager.Instance.SetLastSpinTime();
            Prefs.SetInt(spinWheelScript.StepKey, SpinRules.CoinStep);
            price = CServerValues.Instance.READERJSON3.spinWheelConfig.coinsValue;
        });
        // One coin short of the price: the shortage page opens, and neither the coins nor the
        // ladder's step move.
        Phone.WithWallet(price - 1, 0).Taps("SPIN", "spin for coins");
        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
        Assert.Equal((price - 1, SpinRules.CoinStep), (Phone.Coins, Phone.Get(() => Prefs.GetInt(spinWheelScript.StepKey))));

        // The wallet holds two prices, so that a wrongly accepted second click would show as a
        // second charge and not be stopped for lack of coins.
        Phone.WithWallet(price * 2, 0).Do(() =>
        {
            var wheel = UIManager.Page<spinWheelScript>();
            wheel.OnClickCoin();
            wheel.OnClickCoin();
        });
        Assert.Equal((price, 1), (Phone.Coins, Phone.Get(() => Prefs.GetInt(Counters.Spins))));
    }

    [Fact]
    public void SevenDaysPaySixPrizesAndAnItemThoughDaysAreMissed()
    {
        Phone.Do(() =>
        {
            Prefs.SetInt(HubPrefs.MatchesPlayed, 2);
            CServerValues.Instance.READERJSON3.mP = 0;
        });
        for (int day = 0; day < 7; day++)
        {
            ReturnToMenu();
            // The first six days close with OK, while the seventh gives an item that is taken with
            // a second CLAIM.
            Phone.Taps("CLAIM", day < 6 ? "OK" : "CLAIM");
            ReturnToMenu();
            // Coming back to the menu on the same day must not offer the bonus again.
            Assert.False(Phone.Shows(DAILY_BONUS_PAGE));
            // Three days pass after the first claim, so two are missed, yet the next prize must
            // still be the second one.
            Lab.Clock.MoveCalendar(TimeSpan.FromDays(day == 0 ? 3 : 1));
            // The app keeps its own time, so it is told the moved clock, set five and a half hours
            // ahead of UTC.
            Phone.Do(() => CTimeManager.OnGettingTime(Time.UtcNow + new TimeSpan(5, 30, 0)));
        }

        Assert.Equal((5000 + 200 + 300 + 500 + 750, 25 + 2 + 5), Wallet);
        Assert.True(Phone.Get(() => CStoreAttributes.Instance.IsEquipped("Carrom", "carrom_striker_1")));
        Phone.Restart().ToMenu().Show(DAILY_BONUS_PAGE).Taps("CLAIM", "OK");
        // The round starts over: the 1,750 coins of the first round are followed by another 200.
        Assert.Equal(5000 + 1750 + 200, Phone.Coins);
    }

    [Fact]
    public void AnOwnedSeventhDayItemCanBeSwappedTwiceAndTheTenthOpensTheBox()
    {
        Phone.Do(() =>
        {
            Prefs.SetInt(CDailyBonus_UIPage.DayKey, CDailyBonusSystem.LastDay);
            Prefs.SetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey, 45);
            // Every item of every game is marked as owned, so that whatever the seventh day or a
            // swap gives is a duplicate. The two lists are paired by position.
            foreach (var (game, record) in CStoreAttributes.Instance.GameList.Zip(CStoreAttributes.Instance.GamesPurchaseData))
                record.objectsOwned.AddRange(game.Items.Select(item => item.ObjectID));
        });
        Phone.Show(DAILY_BONUS_PAGE).Taps("CLAIM", "SWAP", "COLLECT", "CONTINUE", "SWAP", "COLLECT").Run(1);
        Assert.False(Phone.CanTap("SWAP"));

        Phone.Taps("CLAIM").WaitForText("CONGRATULATIONS!");
        Phone.Tap("OK");

        // The box leaves 1,500 coins more than at the start, and the progress, set to 45 above, is
        // back at zero.
        Assert.Equal((6500, 0), (Phone.Coins, Phone.Get(() => Prefs.GetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey))));
    }

    [Fact]
    public void AnAdPaysItsRungThenCoolsDownAndNoAdPaysNothing()
    {
        Phone.Phone.Faults = PhoneFaults.AdLoad;
        Phone.Taps("WATCH", "WATCH AD").WaitForPage(NOADS_PAGE);
        Phone.Phone.Faults = PhoneFaults.None;
        Phone.Do(() => Prefs.SetInt(HubPrefs.RewardIndex, 5));

        // Waiting for "00:04:5" accepts any reading from 4:50 to 4:59, so the test does not hang
        // on the exact second of the five-minute wait.
        Phone.Taps("OKAY", "WATCH AD", "COLLECT", "OK", "CONTINUE").WaitForText("00:04:5");
        // The rung set above pays 5 gems on top of 25. Any payment for the ad that failed to load
        // would break this exact sum.
        Assert.Equal((5000, 30), Wallet);
        Assert.False(Phone.CanTap("WATCH AD"));

        Phone.Do(() => CTimeManager.OnGettingTime(CTimeManager.Now.AddMinutes(5)));
        Phone.Taps("WATCH AD", "COLLECT");
        Phone.WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
        Assert.Equal((5100, 30), Wallet);
    }

    [Fact]
    public void ANotificationShowsOnlyWhatItPaysAndPaysItOnce()
    {
        // The row goes straight into the server's database with 0 coins and 1,250 gems, so the
        // popup has one amount to show and one to leave out.
        Lab.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt)
            VALUES (@UserId, 2, 'A gift', 'For you', '', 0, 1250, 0, '2026-01-01 00:00:00')
            """, new { Phone.UserId }));
        AskForNotifications();
        Phone.WaitForText("+1,250");
        Assert.DoesNotContain("+0", Phone.Texts());

        // OK is clicked a second time in code before the server has answered; the 1,250 gems must
        // still be added only once.
        Phone.Taps("OK").Do(() => UIManager.Page<CNotificationReward_UIPage>().OnOkClick());
        Phone.WaitUntil(() => !UIManager.Instance.isShowingPage(TRANSPARENT_LOADING_PAGE));
        Phone.Restart().ToMenu();
        AskForNotifications();

        Assert.False(Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE));
        Assert.Equal((5000, 1275), Wallet);
    }

    /// <summary>
    /// Gives the wallet after a prize. Sectors 1, 3 and 5 pay gems and the others coins: sector 3
    /// adds 3 gems, sector 6 adds 1,000 coins. The sector must lie between 0 and 7.
    /// </summary>
    private static (long, long) Plus((long Coins, long Gems) wallet, int sector)
    {
        int amount = ((int[])[100, 1, 250, 3, 500, 5, 1000, 200])[sector];
        return sector is 1 or 3 or 5 ? (wallet.Coins, wallet.Gems + amount) : (wallet.Coins + amount, wallet.Gems);
    }

    private void AskForNotifications()
    {
        Phone.Do(() =>
        {
            (Hub.CurrentMenuPopUp, Hub.FirstLaunchAsGuest) = (CGameFSM.MENU_PAGE_POPUP.None, false);
            CNetworkManager.Instance.GetNotificationOnInterval();
        });
        Phone.Run(1);
    }

    private void ReturnToMenu()
    {
        // Goes by way of the inventory so that the menu is entered anew, which is when it may
        // offer the daily bonus. The pending popup is cleared before that, or it could stand in
        // the way.
        Phone.ClearPopups().Enter(StateEvents.INVENTORY_STATE).Do(() => Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None);
        Phone.Taps("back").Run(1);
    }
}
