namespace LudoBrixoPelgo;

/// <summary>Particles: dust, sparkles, confetti and the glow that a hop leaves on a square.</summary>
public sealed class SparkLayer : BoardLayer
{
    private const int Capacity = 220;
    private const float Drag = 2.4f;

    private readonly (Spark Spark, float Age)[] sparks = new (Spark, float)[Capacity];

    // Not the game's Rng: a celebration must not change the next roll.
    private readonly Random scatter = new(1);
    private int count;

    public void Emit(Spark spark)
    {
        if (count < Capacity)
            sparks[count++] = (spark, 0);
    }

    /// <summary>Flings copies of a spark all around, at up to <paramref name="speed"/> cells a second.</summary>
    public void Burst(Spark spark, int pieces, float speed)
    {
        for (int piece = 0; piece < pieces; piece++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * (piece + Between(0, 1)) / pieces);
            Emit(spark with
            {
                Velocity = spark.Velocity + new Vector2(x, y) * speed * Between(0.4f, 1),
                Size = spark.Size * Between(0.6f, 1),
                Seconds = spark.Seconds * Between(0.7f, 1),
                Spin = Between(-9, 9),
            });
        }
    }

    public void Advance(float deltaTime)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            if ((sparks[i].Age += deltaTime) >= sparks[i].Spark.Seconds)
                sparks[i] = sparks[--count];
        }
    }

    protected override void DrawLayer(IPainter painter, Color tint)
    {
        foreach (var (spark, age) in sparks.AsSpan(0, count))
        {
            float progress = age / spark.Seconds;
            float coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
            var point = spark.Point + spark.Velocity * coasted - Vector2.UnitY * spark.Fall * (age - coasted);
            var size = new Vector2(spark.Size * float.Lerp(1, spark.Growth, Ease.OutCubic.At(progress)));
            if (spark.Flutters)
                size.Y *= MathF.Cos(age * spark.Spin * 1.7f);
            var color = spark.Color.WithAlpha(spark.Color.A * Maths.Clamp01(2 * (1 - progress)));
            Stamp(painter, spark.Picture, point, Vector2.Abs(size), color * tint, spark.Spin * age);
        }
    }

    private float Between(float low, float high) => float.Lerp(low, high, scatter.NextSingle());

    /// <summary>One particle, in cells and seconds.</summary>
    public readonly record struct Spark(Picture Picture, Vector2 Point, Color Color, float Size, float Seconds)
    {
        public Vector2 Velocity { get; init; }

        /// <summary>The speed at which it sinks in the end.</summary>
        public float Fall { get; init; }

        /// <summary>Its last size as a multiple of its first.</summary>
        public float Growth { get; init; } = 1;

        /// <summary>In radians a second.</summary>
        public float Spin { get; init; }
        public bool Flutters { get; init; }
    }
}
