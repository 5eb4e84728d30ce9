/*
 * Checks how the dice weights are built and how a number is drawn from them. WeightedDraw picks by
 * the weights kept in each seat's Luck, SeatLuck.AfterDraw reshapes them from the numbers thrown,
 * and Situation gives an adjustment from the state of the whole table. DoubleDice has its own draw
 * for matches with two dice. Randomness is seeded, so the tests that count sixes over many throws
 * give the same result on every run.
 */
using LudoBrixoPelgo;
using static Zuvo.Tests.Ludo.LudoRulesTests;

namespace Zuvo.Tests.Ludo;

/// <summary>The weighted dice.</summary>
public sealed class LudoDiceTests
{
    /// <summary>
    /// The running sums of the weights are 16, 16, 48, 64, 80 and 100. A point on a boundary
    /// belongs to the next number that has weight, so 16 skips the 2 and gives 3, while 100, the
    /// very end, still gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15.9f, 1)]
    [InlineData(16, 3)]
    [InlineData(80, 6)]
    [InlineData(100, 6)]
    public void APickSkipsANumberWithoutWeight(float point, int number) =>
        Assert.Equal(number, WeightedDraw.getProbability([16, 0, 32, 16, 16, 20], point));

    /// <summary>
    /// A first six leaves the six at 20, and a second lowers it to 18 even with a 2 in between.
    /// Only two sixes in a row lift the others to 20. A repeated 3 drops to 0, and a different
    /// number after it brings the 3 back to 16.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6 }, new[] { 17, 17, 17, 17, 16, 20 })]
    [InlineData(new[] { 6, 6 }, new[] { 20, 20, 20, 20, 20, 18 })]
    [InlineData(new[] { 6, 2, 6 }, new[] { 17, 17, 17, 17, 16, 18 })]
    [InlineData(new[] { 3, 3 }, new[] { 16, 16, 0, 16, 16, 20 })]
    [InlineData(new[] { 3, 4 }, new[] { 16, 16, 16, 16, 16, 20 })]
    public void SixesAndRepeatsReshapeTheWeights(int[] numbers, int[] weights)
    {
        var luck = new SeatLuck(new CGameDifficulty { defaultProbabilityofSix = new(20, [18, 16]) });
        Array.ForEach(numbers, luck.AfterDraw);

        Assert.Equal(weights, luck.diceProbability);
    }

    [Fact]
    public void ACaptureInReachIsBoostedExceptInANewcomersMatches()
    {
        // The 3 gains 5 points, and the star five squares ahead gives the six 2.
        Assert.Equal([15, 15, 20, 15, 15, 21], WeightsAfterDraw(sparesPawns: false));
        // With SparesPawns the 3 has no weight at all, so this capture cannot be drawn.
        Assert.Equal([19, 19, 0, 19, 19, 25], WeightsAfterDraw(sparesPawns: true));

        static int[] WeightsAfterDraw(bool sparesPawns)
        {
            // The seats face each other, 26 squares apart: a 3 takes the pawn from 29 to 32, where
            // the rival's 6 stands. The rival's second pawn, on 20, is out of reach of one throw.
            var players = Table([29, -1, -1, -1], [6, -1, -1, -1]);
            players[1].m_lstOfPawn[1].PlaceAt(20);
            // The drawn number is ignored; the draw is made for the weights that it leaves in the
            // seat's Luck.
            new WeightedDraw(players, new Random(1)) { SparesPawns = sparesPawns }.getDiceNoByProbability(players[0], 0);
            return players[0].Luck.diceProbability;
        }
    }

    [Fact]
    public void ThePlayerWhoIsBehindIsHelpedAndTheLeaderHeldBack()
    {
        var players = Table([0, 0, 0, 0], [40, 30, 0, 0], [], []);
        players[1].Luck.numberOfSixes = 5;

        Assert.Equal(new Situation(95, 100), Situation.SituationalProbabilitiesAdjustments(players[0], players));
        Assert.Equal(new Situation(-155, -150), Situation.SituationalProbabilitiesAdjustments(players[1], players));
        // Seat 3, given no pawn positions, gets the same adjustment as the leader.
        Assert.Equal(Situation.SituationalProbabilitiesAdjustments(players[1], players), Situation.SituationalProbabilitiesAdjustments(players[3], players));
    }

    [Fact]
    public void ASpeedMatchOpensWithASixAndWeightsOfNothingStillGiveANumber()
    {
        var players = Table([], [3]);
        var draw = new WeightedDraw(players, new Random(1)) { IsSpeed = true };
        players[1].Luck.diceProbability = new int[6];
        players[1].Luck.resetDiceProbability = true;

        Assert.Equal(6, draw.getDiceNoByProbability(players[0], 0));
        Assert.InRange(draw.getDiceNoByProbability(players[1], 0), 1, 6);
        Assert.All(players[1].Luck.diceProbability, weight => Assert.Equal(17, weight));
    }

    /// <summary>
    /// The third row expects about one in six, a fair die. Over 4000 draws the spread of the share
    /// is about 0.007, so the tolerance of 0.03 is wide enough for chance and still tells the rows
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 0.29, false)]
    [InlineData(new int[0], 5, 0.82, false)]
    [InlineData(new[] { 56, 52 }, 5, 0.17, true)]
    public void DoubleDiceGiveMoreSixesAfterWastedRollsButAreFairNearHome(int[] pawns, int wasted, double sixes, bool wantsOneDie)
    {
        var (seat, random) = (Table(pawns, [])[0], new Random(1));
        seat.Luck.wastedMoveCounter = wasted;

        Assert.Equal(sixes, Enumerable.Range(0, 4000).Count(_ => DoubleDice.Draw(seat, random) == 6) / 4000.0, 0.03);
        Assert.Equal(wantsOneDie, DoubleDice.WantsOneDie(seat));
    }

    [Fact]
    public void WithTwoDiceASeatThatIsAheadStillThrowsTwelves()
    {
        // Held back as far as it goes: by the one die's weights it would throw no six after the first of a pair.
        var players = Table([-1, -1, -1, -1], [56, 56, 56, -1], [], []);
        players[1].Luck.numberOfSixes = 9;
        var draw = new WeightedDraw(players, new Random(1)) { IsDoubleDice = true };

        // Two fair dice would give about 400 / 36 = 11 twelves, so a minimum of 20 asks for
        // clearly more than that. The upper bound is only the number of pairs.
        Assert.InRange(Enumerable.Range(0, 400).Count(_ => Throw() + Throw() == 12), 20, 400);

        // Feeds each number back through AfterDraw, so that the second die of a pair is drawn with
        // the weights that the first one left.
        int Throw()
        {
            int number = draw.getDiceNoByProbability(players[1], 0);
            players[1].Luck.AfterDraw(number);
            return number;
        }
    }
}
