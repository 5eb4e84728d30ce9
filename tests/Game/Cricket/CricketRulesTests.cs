/*
 * Checks the rules of cricket without playing an online match: timing, shots, deliveries, ball
 * flights, the bot's innings, missions and the move record. The table tests call their lookup
 * directly, while the flight tests step a BallBody through the shared Flight helper. The bat test
 * needs a BareWorld, because its batsman has to be animated before the contact point can be
 * measured. Seeded Random instances make a failing draw repeatable.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CricketRulesTests
{
    /// <summary>
    /// The rows bracket each band from both sides. On the slow side 0.95 still gives 6 and 0.93
    /// drops to 4; on the fast side 1.03 gives 6 and 1.1 gives 4. Speeds of 0.65 and 1.5 are
    /// already outside, and a negative or infinite speed must also give 0 rather than fail.
    /// </summary>
    [Theory]
    [InlineData(6, 1f, 0.95f, 1.03f)]
    [InlineData(4, 0.92f, 0.93f, 1.1f, 1.13f)]
    [InlineData(3, 0.85f, 0.9f, 1.2f, 1.23f)]
    [InlineData(2, 0.7f, 0.8f, 1.3f, 1.35f)]
    [InlineData(1, 0.66f, 1.4f)]
    [InlineData(0, 0.65f, 1.5f, -1f, float.PositiveInfinity)]
    public void TimingGivesTheRuns(int runs, params float[] speeds) =>
        Assert.All(speeds, speed => Assert.Equal(runs, RunTiming.Runs(speed)));

    /// <summary>
    /// The angle is in degrees and picks the type, while the height changes which animation is
    /// played. 0 and 360 both give a straight shot, which covers the two ends of the circle.
    /// </summary>
    [Theory]
    [InlineData(0, BallHeight.H1, "H1_FrontfootStraightDrive", ShotType.Straight)]
    [InlineData(360, BallHeight.H3, "H3_StraightDrive", ShotType.Straight)]
    [InlineData(80, BallHeight.H3, "H3_CoverDrive", ShotType.Cover)]
    [InlineData(170, BallHeight.H2, "H2_LateCut", ShotType.Point)]
    [InlineData(180, BallHeight.H1, "H1_BackfootPull", ShotType.FineLeg)]
    [InlineData(340, BallHeight.H2, "H2_SlogShotOnDrive", ShotType.MidOn)]
    public void TheSwipeAndTheHeightChooseTheShot(float angle, BallHeight height, string shot, ShotType type) =>
        Assert.Equal((shot, type), ShotTable.getBatsmanAnimation(angle, height));

    [Fact]
    public void EveryDeliveryPitchesOnceArrivesInTimeAndMissesTheStumps()
    {
        Assert.Equal(26, BatConnectionData.Deliveries.Count);
        Assert.Equal(3, BatConnectionData.Deliveries.DistinctBy(delivery => delivery.heightOfBall).Count());
        Assert.All(BatConnectionData.Deliveries, delivery =>
        {
            Assert.InRange(delivery.ballTimeToReachBatsman, 1, 1.3);
            Assert.InRange(delivery.markerPos.Z, 0.1, BatConnectionData.ContactZ);
            Assert.InRange(delivery.markerPos.X, -1.3, 1.3);

            var ball = new BallBody();
            ball.Bowl(delivery.ballThrowVector, delivery.Kind);
            // First stops the lazy flight at the first step with Z of 10.06 or more and leaves the
            // ball there. A ball that does not get that far in 3 seconds makes First throw, which
            // fails the test too.
            var atStumps = Flight(ball, seconds: 3).First(place => place.Z >= 10.06f);
            // A ball misses by being wide or by being high. At X 0.1 and Y 0.5 it would hit; at X
            // 0.1 and Y 1.0 it passes over.
            Assert.True(Math.Abs(atStumps.X) > 0.21f || atStumps.Y > 0.97f, $"hits the stumps at {atStumps}");
            // This flight goes on with the same body from where the previous one stopped, so the
            // 1.4 seconds are counted from the stumps and not from the bowler.
            Assert.Contains(Flight(ball, seconds: 1.4f), place => place.Z >= Pitch.MissLine);
        });
    }

    [Fact]
    public void SixesClearTheBoardsFoursReachTheRopeAndThreesDoNot()
    {
        foreach (var type in Enum.GetValues<ShotType>())
        {
            // Distance and height are tested on the same step: a six has to be above 5 while it is
            // at least 109 out. A six that comes down short and rolls there does not pass.
            Assert.Contains(Hit(type, 6, seconds: 3), place => Reach(place) >= 109 && place.Y > 5);
            Assert.Contains(Hit(type, 4, seconds: 4.5f), place => Reach(place) >= 100);
            Assert.DoesNotContain(Hit(type, 3, seconds: 2), place => Reach(place) >= 100);
        }

        // The larger of the two axes counts, so the boundary is a square: a ball at X 80 and Z 90
        // has a reach of 90.
        static float Reach(Vector3 place) => Math.Max(Math.Abs(place.X), Math.Abs(place.Z));

        static IEnumerable<Vector3> Hit(ShotType type, int runs, float seconds)
        {
            var ball = new BallBody { Position = new(0, 0.4f, BatConnectionData.ContactZ) };
            ball.Launch(ShotTable.FirstPlayerImpulse(type, runs, new Random(1)));
            return Flight(ball, seconds);
        }
    }

    [Fact]
    public void TheMiddleOfTheBatMeetsEveryBallWithEveryShot()
    {
        using var world = new BareWorld();
        var figure = Scenes.Lasting.Add(new Figure("Batsman", FigureLook.Batsman(CricketSkins.Jerseys[0]), new Node()));
        var batsman = figure.Attach(new PlayBatsmanAnimation(figure));
        world.Run(0.1);
        foreach (var delivery in BatConnectionData.Deliveries)
        {
            foreach (var angle in (float[])[10, 60, 100, 150, 200, 290, 320])
            {
                // One batsman plays all the combinations, so he goes back on guard before each
                // shot and does not start from the end of the last one.
                batsman.TakeGuard();
                var shot = ShotTable.getBatsmanAnimation(angle, delivery.heightOfBall).Shot;
                batsman.playBatsmanAnim(shot, delivery.ballXAtBatsman);
                world.Run(0.36);
                // MeetBall comes 0.36 seconds into the shot, and gotoObj must then lie within 0.02
                // of the ball, whatever the animation.
                batsman.MeetBall();
                Assert.InRange(Vector3.Distance(batsman.gotoObj.WorldPosition, delivery.ballXAtBatsman), 0, 0.02);
            }
        }

        var shots = AnimationChecker.All;
        // The calls run in order and share one position: the current shot is the first, the
        // previous wraps to the last, and the next wraps back to the first.
        Assert.Equal([shots[0], shots[^1], shots[0]],
            [batsman.PlayCurrentAnimation(), batsman.PlayPerviousAnimation(), batsman.PlayNextAnimation()]);
    }

    [Fact]
    public void ABotAlwaysHasTwelveBallsAndAJackpotBotEasesOff()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var strongest = BotInnings.Draw(recentWins: 5, jackpot: false, new Random(seed));
            Assert.Equal(12, strongest.Count(runs => runs is 1 or 2 or 3 or 4 or 6));

            var jackpot = BotInnings.Draw(recentWins: 0, jackpot: true, new Random(seed));
            // The sum covers the balls before this one. Nine sixes make 54, which is not above the
            // limit, so a tenth may still score; after ten sixes, at 60, each further ball must be
            // a single.
            Assert.All(jackpot.Where((_, ball) => jackpot[..ball].Sum() > 54), runs => Assert.Equal(1, runs));
        }
    }

    [Fact]
    public void MissionsGetHarderEachCycleAndARetryDoesNot()
    {
        var (ladder, random) = (new MissionLadder(completed: 9), new Random(1));
        var combined = ladder.setupMission(random);
        // Stepping back before the next setup makes it a retry, which must give an equal mission
        // even though it is handed the same Random again.
        ladder.StepBack();

        Assert.Equal(new Mission(MissionKind.SixesAndFours, 11, missionFours: 1, missionSixes: 1), combined);
        Assert.Equal(combined, ladder.setupMission(random));
        Assert.Equal(11, ladder.setupMission(random).Balls);
        // The allowance depends on the missions completed: 6 balls at 0 and at 10, 11 balls at 11,
        // and 16 balls at 21.
        Assert.Equal([6, 6, 11, 16], new[] { 0, 10, 11, 21 }.Select(done => new MissionLadder(done).setupMission(random).Balls));
        Assert.Equal("SMASH Six in Limited Balls", new MissionLadder(6).setupMission(random).Name);
    }

    [Fact]
    public void TheMoveRecordKeepsItsWireFormAndImpossibleOnesAreDropped()
    {
        const string text = """{"lastScore":4,"firstScore":1,"currBall":3,"BallDisplay":[1,0,4,0,0,0,0,0,0,0,0,0],"""
            + "\"gameScore\":5,\"IsGameEnd\":false}";
        // The record is read and written back, and the text must match character for character, so
        // renaming or reordering a field breaks this test.
        Assert.Equal(text, Json.Write(CCricketMoveData.Parse(text)));
        // The numbers lie just past what an innings allows: ball 13 of 12, 7 runs off one ball,
        // and 73 in total where twelve sixes make 72.
        Assert.All(
            [null, "", "{", """{"currBall":-1}""", """{"currBall":13}""", """{"lastScore":7}""", """{"gameScore":73}"""],
            (string? bad) => Assert.Null(CCricketMoveData.Parse(bad)));
    }

    /// <summary>
    /// The ball moves as the caller pulls places, and it keeps its position when the caller stops
    /// early. The starting position is not reported, because the step comes before the yield.
    /// </summary>
    private static IEnumerable<Vector3> Flight(BallBody ball, float seconds)
    {
        for (; seconds > 0; seconds -= BallBody.StepSeconds)
        {
            ball.Step();
            yield return ball.Position;
        }
    }
}
