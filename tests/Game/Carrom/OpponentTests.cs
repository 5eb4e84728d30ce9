/*
 * Checks how the computer picks and plays its shots in carrom, on boards emptied by
 * PhysicsTests.WithOnly. ShotSearch chooses a shot, AIShootData and the level's probabilities turn
 * it into a strike, and the physics computes and replays it. The last test covers the choice of
 * level alone.
 */
using Carrom;

namespace Zuvo.Tests.CarromGame;

public class OpponentTests
{
    [Fact]
    public void TheComputerPotsMoreOfTheSameCoinsAtItsHighestLevel()
    {
        var (weakest, strongest) = (Pots(AILevels.VERY_EASY), Pots(AILevels.VERY_HARD));
        // Demands at least 15 pots from the weakest and at least 10 more from the strongest, which
        // therefore needs 25 or more.
        Assert.InRange(weakest, 15, strongest - 10);

        static int Pots(int level)
        {
            // Fixed seeds make the run repeatable. The layouts have a generator of their own, so
            // both levels face the same 150 places however much luck each uses up.
            var (layouts, luck) = (new Random(1), new Random(2));
            return Enumerable.Range(0, 150).Count(_ =>
            {
                var physics = PhysicsTests.WithOnly((11, new(layouts.Next(-70, 70) / 10f, layouts.Next(-70, 40) / 10f)));
                var plan = new AIShootData(new ShotSearch(physics, new CPlayer()).Choose(), luck);
                physics.Striker.Position = plan.TargetPocketData.StrikerPosition;
                physics.Shoot(plan.CheckAIShotOutput(CarromAIProbability.Defaults[level], luck));
                physics.Simulate(int.MaxValue);
                // The coin is marked as pocketed only by the replay, so counting straight after
                // Simulate would find none.
                PhysicsTests.Replay(physics);
                return physics.PhyObj[11].m_IsPocketed;
            });
        }
    }

    [Theory]
    [InlineData(2, 11)]
    [InlineData(3, Board.QueenId)]
    public void ItGoesForTheQueenOnceItHasThreeCoinsAndAnEasyCover(int pocketed, int target)
    {
        var physics = PhysicsTests.WithOnly((11, new(5, -4)), (Board.QueenId, new(-7, 1)));
        Assert.Equal(target, new ShotSearch(physics, new CPlayer { TotalTokensPocketed = pocketed }).Choose().BallId);
    }

    [Fact]
    public void WithNoPotOnItStillStrikesAtItsCoin()
    {
        // The coin rests against the middle of the far edge.
        var coin = new Vector2(0, Board.Bounds);
        var shot = new ShotSearch(PhysicsTests.WithOnly((11, coin)), new CPlayer()).Choose();
        Assert.InRange(Board.Angle(shot.CueBallTrajectory, coin - shot.StrikerPosition), 0, 20);
        Assert.True(shot.Power > 0);
    }

    /// <summary>
    /// Jackpot outranks newcomer, and newcomer outranks results. After that a newer win weighs
    /// more: W-W gives HARD, but -WW only MEDIUM.
    /// </summary>
    [Theory]
    [InlineData(true, true, "---", AILevels.VERY_HARD)]
    [InlineData(false, true, "WWW", AILevels.MEDIUM)]
    [InlineData(false, false, "WW-", AILevels.VERY_HARD)]
    [InlineData(false, false, "W-W", AILevels.HARD)]
    [InlineData(false, false, "-WW", AILevels.MEDIUM)]
    [InlineData(false, false, "--W", AILevels.EASY)]
    [InlineData(false, false, "---", AILevels.VERY_EASY)]
    public void ItsLevelFollowsThePlayersResults(bool isJackpot, bool isNewcomer, string newestFirst, int level) =>
        Assert.Equal(
            level, AILevels.Choose(isJackpot, isNewcomer, newestFirst[0] == 'W', newestFirst[1] == 'W', newestFirst[2] == 'W'));
}
