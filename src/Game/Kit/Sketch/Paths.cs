namespace Zuvo.Kit;

/// <summary>Common shapes as SVG path data, for a <see cref="Pen"/>. Shapes are joined by adding their texts.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    /// <summary>A rectangle from its top left corner.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        string arc = $"a{radius} {radius} 0 0 1";
        return $"M{x + radius} {y}H{x + width - radius}{arc} {radius} {radius}V{y + height - radius}{arc} {-radius} {radius}"
            + $"H{x + radius}{arc} {-radius} {-radius}V{y + radius}{arc} {radius} {-radius}Z";
    }

    /// <summary>A square about the origin.</summary>
    public static string Square(float half, float radius = 0) => Box(-half, -half, 2 * half, 2 * half, radius);

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 0.5f * i / points))) + "Z";

    public static string Polygon(float x, float y, float radius, int sides) =>
        "M" + string.Join("L", Enumerable.Range(0, sides).Select(i => Polar(x, y, radius, (float)i / sides))) + "Z";

    /// <summary>A disc edged with round lobes: a flower, a cloud or a rosette.</summary>
    public static string Scallop(float x, float y, float radius, int lobes)
    {
        float lobe = radius * MathF.Sin(MathF.PI / lobes) * 1.04f;
        return $"M{Polar(x, y, radius, 0.5f / lobes)}"
            + string.Concat(Enumerable.Range(1, lobes)
                .Select(i => $"A{lobe} {lobe} 0 0 1 {Polar(x, y, radius, (i + 0.5f) / lobes)}")) + "Z";
    }

    /// <param name="turns">Clockwise from the top.</param>
    private static string Polar(float x, float y, float radius, float turns) =>
        $"{x + radius * MathF.Sin(turns * MathF.Tau):F3} {y - radius * MathF.Cos(turns * MathF.Tau):F3}";
}
