namespace Zuvo.Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>For plain classes that take their randomness as an argument.</summary>
    public static Random Source => World.Current.Random;

    /// <summary>Never <paramref name="top"/>, unless the range is empty. The bounds may be given in either order.</summary>
    public static int Range(int start, int top) => start <= top ? Source.Next(start, top) : Source.Next(top, start) + 1;

    public static float Range(float low, float high) => low + (high - low) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
