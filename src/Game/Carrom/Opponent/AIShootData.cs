using System.Collections.Immutable;

namespace Carrom;

/// <summary>The computer's plan for one turn: how long it takes, how its aim wanders meanwhile, and the stroke.</summary>
public sealed class AIShootData
{
    private const float PlacingSeconds = 2;
    private const float PowerPerUnit = 3;
    private const float StrokeGain = 1.3f;
    private const float Waver = 2;
    private const float WidestDeflection = 3;
    private const float NearPocket = 5;
    private const int ShortestThought = 2;

    /// <summary>One of these bounds the seconds of thought, so most turns are quick and a few are long.</summary>
    private static readonly ImmutableArray<int> ThoughtBounds = [4, 6, 4, 8];

    /// <summary>By the striker's way, in stretches of five units.</summary>
    private static readonly ImmutableArray<float> BlockedDeflections = [2, 1.5f, 0.75f, 0.5f, 0.25f];

    /// <summary>The aim shown in each second after the placing: astray and true by turns.</summary>
    private readonly Vector2[] aims;

    public AIShootData(AIPocketData target, Random random)
    {
        TargetPocketData = target;
        FinalShootVelocity = target.CueBallTrajectory * target.Power * PowerPerUnit;
        MaxTimer = random.Next(ShortestThought, ThoughtBounds[random.Next(ThoughtBounds.Length)]);
        aims = new Vector2[MaxTimer / 2 * 2];
        for (var second = 0; second < aims.Length; second++)
            aims[second] = FinalShootVelocity + (second % 2 == 0 ? new Vector2(Astray(), Astray()) : Vector2.Zero);

        float Astray() => (random.NextSingle() * 2 - 1) * Waver;
    }

    public AIPocketData TargetPocketData { get; }

    public Vector2 FinalShootVelocity { get; }

    /// <summary>Seconds of aiming.</summary>
    public int MaxTimer { get; }

    public float Seconds => PlacingSeconds + MaxTimer;

    /// <summary>A long shot that is blocked anyway needs little help to miss.</summary>
    private float deflectionInDegrees =>
        TargetPocketData is { IsObstructionFromPocket: true } or { IsObstructionFromWhiteBall: true }
        && TargetPocketData.DistanceFromPockets >= NearPocket
            ? BlockedDeflections[Math.Min((int)(TargetPocketData.DistanceFromWB / 5), BlockedDeflections.Length - 1)]
            : WidestDeflection;

    /// <summary>Zero while the striker is still being placed.</summary>
    public Vector2 AimAt(float seconds) =>
        seconds < PlacingSeconds ? Vector2.Zero : aims[Math.Min((int)(seconds - PlacingSeconds), aims.Length - 1)];

    /// <summary>The velocity to strike with. A shot that fails its draw is turned a little towards one of the axes.</summary>
    public Vector2 CheckAIShotOutput(CarromAIProbability odds, Random random)
    {
        var stroke = FinalShootVelocity * StrokeGain;
        if (odds.For(TargetPocketData.CurrShotLevel) >= random.Next(100))
            return stroke;
        var axis = random.Next(2) == 0 ? new Vector2(stroke.X >= 0 ? 1 : -1, 0) : new Vector2(0, stroke.Y > 0 ? 1 : -1);
        var towardsAxis = Maths.DeltaAngle(Board.Yaw(stroke), Board.Yaw(axis));
        return stroke.Turned(Math.Clamp(towardsAxis, -deflectionInDegrees, deflectionInDegrees));
    }
}
