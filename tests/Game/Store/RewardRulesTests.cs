/*
 * Checks the arithmetic behind the prize wheel, the daily bonus and the rewards for watched ads.
 * The wheel and bonus tests call the rules directly with fixed tables. The ad tests need a running
 * game, so they take a lab device to its menu and work through calls on it.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class RewardRulesTests
{
    [Fact]
    public void EveryStartSpeedRestsOnItsOwnSector()
    {
        for (int sector = 0; sector < SpinRules.Sectors; sector++)
        {
            for (int nudge = WheelMotion.LeastNudge; nudge <= WheelMotion.MostNudge; nudge++)
            {
                var spin = new WheelMotion(sector, nudge);
                while (spin.IsTurning)
                    spin.Step();
                Assert.Equal(sector, spin.SectorAtMarker);
                // Sectors lie 45 degrees apart, so an edge is 22.5 from the middle; a limit of 19
                // keeps the marker 3.5 degrees clear of the neighbours.
                Assert.InRange(Maths.DeltaAngle(45 * sector, spin.Angle), -19, 19);
            }
        }
    }

    [Fact]
    public void SectorsAreDrawnInProportionToTheirWeights()
    {
        // The weights add up to 100, so the rolls 0.005, 0.015 and so on to 0.995 give one draw
        // per unit of weight. The half step keeps them off the boundaries between sectors.
        int[] weights = [25, 0, 28, 10, 10, 10, 2, 15];
        var draws = Enumerable.Range(0, 100).Select(roll => SpinRules.getProbability(weights, (roll + 0.5f) / 100)).ToList();
        Assert.Equal(weights, weights.Select((_, sector) => draws.Count(drawn => drawn == sector)));
    }

    [Theory]
    [InlineData("", 2, 250)]
    [InlineData("7,8", 1, 8)]
    [InlineData("7,8", 6, 1000)]
    [InlineData("7,x", 1, 0)]
    [InlineData("1,2,3,4,5,6,7,8,9", 7, 8)]
    public void AnAmountThatTheServerLeavesOutIsTheBuiltInOne(string amounts, int sector, int expected) =>
        Assert.Equal(expected, SpinRules.PrizeOf(amounts, sector).Amount);

    /// <summary>
    /// Two sent weights fill sectors 0 and 1, and the built-in ones fill the rest; of eleven, the
    /// last three are dropped.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 1, 8, 10, 10, 10, 2, 15 })]
    [InlineData(11, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void WeightTablesAreFittedToTheWheel(int sent, int[] expected) =>
        Assert.Equal(expected, SpinRules.WeightsOf(new SpinWheelConfig { percentage = [.. Enumerable.Repeat(1, sent)] }, 0));

    [Fact]
    public void TheWeekTakesOnlyTheEntriesThatFit()
    {
        // Type 7 is paid as coins but keeps its amount of 11; days 1 and 2 have no entry and show
        // the built-in prizes.
        var week = CDailyBonusSystem.Week([new() { ID = 0, RewardType = 7, Amount = 11 }, new() { ID = 4, Amount = 22 }]);
        Assert.Equal([new(RewardType.COINS, 11), new(RewardType.COINS, 300), new(RewardType.GEMS, 2)],
            week[..3].Select(day => day.Prize));

        var nineDays = Enumerable.Range(0, 9).Select(id => new CServerValues.CDailyBonusServerElement { ID = id });
        Assert.Equal(7, CDailyBonusSystem.Week([.. nineDays]).Length);
    }

    /// <summary>
    /// The position of a rung, not its amount, decides the currency: 10 pays gems as the sixth rung
    /// but coins as the first.
    /// </summary>
    [Theory]
    [InlineData("50-50-100-5-150-10", "50c 50c 100c 5g 150c 10g 50c")]
    [InlineData("10-20-30", "10c 20c 30c 10c")]
    public void EachAdPaysTheNextRungAndTheLadderStartsAgainAfterItsLast(string ladder, string expected)
    {
        using var lab = new Lab();
        var phone = lab.AtMenu();
        var paid = phone.Get(() =>
        {
            var hub = CGameFSM.S_FSM;
            hub.SetRewardADValues(ladder);
            return string.Join(' ', expected.Split(' ').Select(_ =>
            {
                var (coins, gems) = (hub.GetTotalCoins(), hub.GetTotalCash());
                UIManager.Page<CWatchAdPopUp_UIPage>().OnSuccessAd();
                return hub.GetTotalCash() > gems ? $"{hub.GetTotalCash() - gems}g" : $"{hub.GetTotalCoins() - coins}c";
            }));
        });
        Assert.Equal(expected, paid);
    }

    [Fact]
    public void AnEmptyAdLadderStillPays()
    {
        using var lab = new Lab();
        var phone = lab.AtMenu();
        phone.Do(() => CGameFSM.S_FSM.SetRewardADValues(""));
        Assert.Equal(100, phone.Get(() => CWatchAdPopUp_UIPage.Offer.Amount));
    }
}
