using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>The marks of the season pass: silver, gold and platinum.</summary>
public static class PassArt
{
    private static readonly ImmutableArray<Picture> Wreaths = [Draw(1, 0xC9D2E8, 10), Draw(2, 0xFFC233, 14), Draw(3, 0x8FF0FF, 18)];

    /// <summary>A rosette to lie behind a round picture; null for a number that is no tier.</summary>
    public static Picture? Wreath(int tier) => Wreaths.ElementAtOrDefault(tier - 1);

    private static Picture Draw(int tier, Hue metal, int points) => Pen.Picture($"pass/wreath/{tier}", 160, 160, 100, pen => pen
        .Solid(Star(0, 0, 48, 40, points), metal)
        .Stroke(Circle(0, 0, 40), metal.Light(0.6f), 1.5f));
}
