/*
 * Checks the carrom physics, the power curve and the text that carries a shot to another player. A
 * shot goes through two stages: Simulate computes it in as many calls as wanted and records it,
 * then UpdateFakeSimulation plays the record back, moving discs into pockets and raising events.
 * The helpers WithOnly and Replay prepare a board and run the second stage to its end, and other
 * carrom tests use them too.
 */
using System.Text;
using Carrom;

namespace Zuvo.Tests.CarromGame;

public class PhysicsTests
{
    private static readonly float FullSpeed = ShotPower.SpeedFor(ShotPower.FullPull, isBreak: true);

    [Fact]
    public void AnyShotComesToRestOnTheBoardAndReplaysFromItsTextToTheSamePlaces()
    {
        // Both boards live through all 60 shots, so coins pocketed earlier stay away and a
        // difference between the two would carry on into later shots.
        var (random, shooter, watcher) = (new Random(1), new CCarromPhysicsManager(), new CCarromPhysicsManager());
        for (var shot = 0; shot < 60; shot++)
        {
            // Shots alternate between the two baselines, as two players' would.
            var start = new Vector2(0, shot % 2 == 0 ? -Board.Baseline : Board.Baseline);
            start.X = CCarromStrikerPad.FreePlace(shooter, start);
            (shooter.Striker.Position, shooter.Striker.m_IsPocketed, watcher.Striker.m_IsPocketed) = (start, false, false);
            // Aims from the start towards the centre, turned by -40 to 39; the first ten go at
            // full break speed and the rest at a random share of it.
            shooter.Shoot(-start.Normalised().Turned(random.Next(-40, 40)) * FullSpeed * (shot < 10 ? 1 : random.NextSingle()));
            Assert.True(shooter.Simulate(frames: 600));
            watcher.SetSimulationData(ShotText.Read(ShotText.Write(shooter.m_SimData))!, start);
            Replay(shooter);
            Replay(watcher);

            // Compared without tolerance, although the text holds places to four decimals, so
            // anything the shooter replayed more finely than its text says would show here.
            Assert.Equal(shooter.Snapshot().Positions, watcher.Snapshot().Positions);
            Assert.Equal(shooter.Snapshot().IsPocketed, watcher.Snapshot().IsPocketed);
            Assert.All(shooter.PhyObj, disc => Assert.InRange(Math.Abs(disc.Position.X), 0, Board.Bounds + 0.001f));
            Assert.All(shooter.PhyObj, disc => Assert.InRange(Math.Abs(disc.Position.Y), 0, Board.Bounds + 0.001f));
        }
        // Without at least one pocketed disc the comparisons above would say nothing about
        // pockets.
        Assert.Contains(shooter.PhyObj, disc => disc.m_IsPocketed);
    }

    [Fact]
    public void OnlyTheReplayPocketsAndIsHeardHoweverTheComputingIsSliced()
    {
        foreach (var slice in (int[])[1, 7, 100])
        {
            var physics = WithOnly((1, new(4, 1.145f)));
            var (pockets, knocks) = (0, 0);
            physics.Pocketed += (_, _) => pockets++;
            physics.HitDisc += (disc, _) => knocks += disc.m_ID;
            physics.Striker.Position = new(-0.44f, -6.15f);
            // The direction is the coin's place less the striker's, (4 + 0.44, 1.145 + 6.15), so
            // the striker meets the coin full on.
            physics.Shoot(new Vector2(4.44f, 7.295f).Normalised() * 30);
            while (!physics.Simulate(slice))
                Assert.True(physics.IsShotRunning);
            // The computing is finished, yet nothing was heard or pocketed and the shot still
            // counts as running until it is replayed.
            Assert.Equal((0, 0, false, true), (pockets, knocks, physics.PhyObj[1].m_IsPocketed, physics.IsShotRunning));

            Replay(physics);
            // Knocks sums disc ids, so 1 means a single hit, reported for coin 1.
            Assert.Equal((1, 1, 1), (pockets, knocks, Assert.Single(physics.CurrentTurnPocketedList).m_ID));
            Assert.Equal(1, physics.Target!.Disc.m_ID);
        }
    }

    [Fact]
    public void AWallTurnsALoneStrikerBackAndCostsItNoSpeed()
    {
        var physics = WithOnly();
        var walls = 0;
        physics.HitWall += (_, _) => walls++;
        physics.Shoot(Vector2.UnitY * 20);
        physics.Simulate(int.MaxValue);
        Replay(physics);

        var travel = (20 - 1) / CCarromPhysicsObjects.DampnessFactor;
        Assert.Equal(1, walls);
        // The way up to the wall is Bounds + Baseline, and what is left of the travel leads back
        // down from Bounds, which gives 2 * Bounds + Baseline - travel. A wall that took speed
        // would leave the striker nearer to it.
        Assert.Equal(2 * Board.Bounds + Board.Baseline - travel, physics.Striker.Position.Y, tolerance: 0.2f);
    }

    /// <summary>
    /// From no speed at its start to the most at a full pull the curve only climbs, steadily within each of its three
    /// stretches and by a step up at each of the two joins; the break strikes harder by one factor throughout.
    /// </summary>
    [Fact]
    public void ThePowerCurveHasThreeStretches()
    {
        const float Start = 0.9f, Step = 0.01f;
        // Rounding before the cast keeps a quotient just under a whole number from losing the last
        // pull; the extra one includes both ends.
        var pulls = Enumerable.Range(0, (int)MathF.Round((ShotPower.FullPull - Start) / Step) + 1)
            .Select(i => Start + i * Step).ToArray();
        var speeds = pulls.Select(pull => ShotPower.SpeedFor(pull, isBreak: false)).ToArray();
        var rises = speeds.Zip(speeds.Skip(1), (before, after) => after - before).ToArray();

        Assert.Equal(0, speeds[0], tolerance: 0.001f);
        // Below its start the curve goes negative instead of stopping at zero, so a caller must
        // not pass such a pull and expect a standstill.
        Assert.True(ShotPower.SpeedFor(Start - 0.5f, isBreak: false) < 0);
        Assert.All(rises, rise => Assert.True(rise > 0));
        Assert.Equal(speeds.Max(), speeds[^1]);

        // A step is a rise far beyond the steady climb of its stretch; there are two, where the stretches join.
        float steady = rises.Order().ElementAt(rises.Length / 2);
        // rises[i] lies between pulls i and i + 1, so i + 1 names the first pull after the step.
        var joins = Enumerable.Range(0, rises.Length).Where(i => rises[i] > 3 * steady).Select(i => pulls[i + 1]).ToArray();
        Assert.Equal(2, joins.Length);
        Assert.Equal(2.4f, joins[0], tolerance: Step);
        Assert.Equal(3.4f, joins[1], tolerance: Step);

        float breakFactor = ShotPower.SpeedFor(ShotPower.FullPull, isBreak: true) / speeds[^1];
        Assert.True(breakFactor > 1);
        // The first pull is left out because its speed is about zero and the ratio would mean
        // nothing.
        Assert.All(pulls.Skip(1), pull =>
            Assert.Equal(breakFactor, ShotPower.SpeedFor(pull, isBreak: true) / ShotPower.SpeedFor(pull, isBreak: false), 0.001f));
    }

    /// <summary>
    /// Each pair replaces every occurrence of a piece of sound JSON: a huge count, a number that is
    /// none, a decimal comma, a bare number for a string, disc 0 listed twice, a missing field, and
    /// closing braces gone. If a piece were not found, the text would stay sound and the test would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("\"TFC\":0", "\"TFC\":99999999")]
    [InlineData("\"0.0000\"", "\"NaN\"")]
    [InlineData("\"0.0000\"", "\"0,5\"")]
    [InlineData("\"0.0000\"", "7")]
    [InlineData("{\"SD\":[", "{\"SD\":[{\"Id\":0,\"SV\":[]},")]
    [InlineData("\"SV\"", "\"other\"")]
    [InlineData("}", "")]
    public void AShotThatHasBeenTamperedWithIsRefused(string sound, string spoilt)
    {
        using var world = new BareWorld();
        var physics = new CCarromPhysicsManager();
        physics.Shoot(Vector2.Zero);
        physics.Simulate(1);
        var json = Encoding.UTF8.GetString(ShotText.DecompressString(ShotText.Write(physics.m_SimData)));

        Assert.StartsWith("""{"SD":[{"Id":0,"SV":[{"FI":0,"P":{"x":"0.0000","y":"-6.1500"},"S":{"x":"0.0000",""", json);
        Assert.Null(ShotText.Read(ShotText.CompressString(Encoding.UTF8.GetBytes(json.Replace(sound, spoilt)))));
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("AA==")]
    [InlineData("////fwAAAAA=")] // claims two gigabytes
    [InlineData("CAAAAAECAwQ=")] // no gzip
    public void ATextThatIsNoShotIsRefused(string text)
    {
        using var world = new BareWorld();
        Assert.Null(ShotText.Read(text));
    }

    /// <summary>
    /// Leaves the striker, at index 0, in play and takes every other disc off the board except the
    /// given ones. Ids serve as indexes into PhyObj; with no arguments the striker is alone.
    /// </summary>
    internal static CCarromPhysicsManager WithOnly(params (int Id, Vector2 Place)[] coins)
    {
        var physics = new CCarromPhysicsManager();
        foreach (var disc in physics.PhyObj.Skip(1))
            disc.m_IsPocketed = true;
        foreach (var (id, place) in coins)
            (physics.PhyObj[id].Position, physics.PhyObj[id].m_IsPocketed) = (place, false);
        return physics;
    }

    /// <summary>
    /// Needs a shot that Simulate has finished; with no replay on it returns at once.
    /// </summary>
    internal static void Replay(CCarromPhysicsManager physics)
    {
        while (physics.FakeSimulationIsOn)
            physics.UpdateFakeSimulation();
    }
}
