namespace Zuvo.Engine;

// Shapes are centred on the origin and round ones stand along y, unless their summary says otherwise.
public sealed partial class MeshBuilder
{
    private const int DefaultSegments = 20;

    // The fewest segments that a coarse copy leaves across a sheet, and around a flat circle.
    private const int LeastAcross = 3, LeastCircle = 8;

    // A lathe's profile is shaded smooth where it bends by less than about 45 degrees.
    private const float CreaseCosine = 0.7f;

    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Down)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY), (Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];

    /// <summary>An upright rectangle that faces a camera looking along z.</summary>
    public MeshBuilder Quad(float width, float height) => Step(builder => builder.Face(BoxFaces[0], new(width, height, 0)));

    /// <summary>A rectangle that lies flat, facing up, the top of its texture towards +z.</summary>
    public MeshBuilder Floor(float width, float depth) => Step(builder => builder.Face(BoxFaces[4], new(width, 0, depth)));

    public MeshBuilder Box(Vector3 size) => Step(builder => Array.ForEach(BoxFaces, face => builder.Face(face, size)));

    public MeshBuilder RoundedBox(Vector3 size, float radius, int steps = 2) =>
        Step(builder => builder.Rounded(size, radius, builder.Fewer(steps, 1)));

    public MeshBuilder Sphere(float radius, int segments = DefaultSegments) => Step(builder =>
    {
        int around = builder.FewerAround(segments);
        builder.Revolve([.. Arc(radius, 0, 0, MathF.PI, around * 2 / 3)], around);
    });

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public MeshBuilder Capsule(float radius, float height, int segments = 14)
    {
        Vector3 end = Vector3.UnitY * MathF.Max(height / 2 - radius, 0);
        return Limb(end, -end, radius, radius, segments);
    }

    /// <summary>Two balls and the taper between them: an arm, a leg, a torso.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int segments = 12) =>
        Step(builder => builder.Taper(from, to, fromRadius, toRadius, builder.FewerAround(segments)));

    /// <summary>A closed cylinder; with a top radius, a cone or a tub.</summary>
    public MeshBuilder Cylinder(float radius, float height, float? topRadius = null, int segments = DefaultSegments) => Lathe(
        [new(0, -height / 2), new(radius, -height / 2), new(topRadius ?? radius, height / 2), new(0, height / 2)], segments);

    /// <summary>Spins a profile of (radius, height) points around y. Listed bottom to top, it faces outwards.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int segments = DefaultSegments) =>
        Step(builder => builder.Spin(profile, builder.FewerAround(segments)));

    /// <summary>A flat circle facing up, textured as a <see cref="Floor"/> of its size would be.</summary>
    public MeshBuilder Disc(float radius, int segments = 40) => Ring(0, radius, segments);

    /// <summary>A flat ring facing up, textured as a <see cref="Floor"/> of its size would be.</summary>
    public MeshBuilder Ring(float innerRadius, float outerRadius, int segments = 40) =>
        Step(builder => builder.Annulus(innerRadius, outerRadius, builder.Fewer(segments, LeastCircle)));

    /// <summary>A round tube bent into a flat-lying circle.</summary>
    /// <param name="tubeSegments">The steps around the tube: a thin one seen from afar needs few.</param>
    public MeshBuilder Torus(float radius, float tubeRadius, int segments = 28, int tubeSegments = 10) => Step(builder => builder.Revolve(
        [.. Arc(tubeRadius, 0, 0, MathF.Tau, builder.Fewer(tubeSegments, LeastAcross)).Select(ring => (ring.Point + new Vector2(radius, 0), ring.Normal))],
        builder.Fewer(segments, LeastCircle)));

    // A round shape keeps six segments in the first coarse copy, drawn up to 24 pixels wide, and four in the next, drawn
    // up to 8: either strays from the true outline by a pixel or so at most.
    private int FewerAround(int segments) => Fewer(segments, level > 1 ? 4 : 6);

    private MeshBuilder Rounded(Vector3 size, float radius, int steps)
    {
        Vector3 core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        foreach ((Vector3 outward, Vector3 right, Vector3 down) in BoxFaces)
        {
            Grid(steps * 2 + 1, steps * 2 + 1, (column, row) =>
            {
                Vector3 normal = Vector3.Normalize(outward + right * Lean(column) + down * Lean(row));
                Vector3 point = (outward + right * Side(column) + down * Side(row)) * core + normal * radius;
                var uv = new Vector2(Vector3.Dot(point / size, right), Vector3.Dot(point / size, down));
                return new(point, normal, uv + new Vector2(0.5f), Color.White);
            });
        }

        return this;

        float Side(int line) => line <= steps ? -1 : 1;
        float Lean(int line) => MathF.Tan(MathF.PI / 4 * (line <= steps ? line - steps : line - steps - 1) / steps);
    }

    private MeshBuilder Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, int segments)
    {
        float length = Vector3.Distance(from, to);
        Vector3 up = length > 0 ? (from - to) / length : Vector3.UnitY;
        Vector3 forward = MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        forward = Vector3.Normalize(forward - up * Vector3.Dot(forward, up));
        float tangent = MathF.Acos(Math.Clamp((toRadius - fromRadius) / MathF.Max(length, 1e-6f), -1, 1));

        Matrix4x4 outer = placement;
        int steps = Math.Max(2, segments / 4);
        Place(Matrix4x4.CreateWorld(from, -forward, up) * outer);
        Revolve([.. Arc(fromRadius, 0, 0, tangent, steps), .. Arc(toRadius, -length, tangent, MathF.PI, steps)], segments);
        return Place(outer);
    }

    private MeshBuilder Spin(Vector2[] profile, int segments)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        Vector2[] faces = [.. points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (int i = points.Length - 1; i >= 0; i--)
        {
            Vector2 above = faces[Math.Min(i, faces.Length - 1)], below = faces[Math.Max(i - 1, 0)];
            if (Vector2.Dot(above, below) > CreaseCosine)
                rings.Add((points[i], above + below));
            else
                rings.AddRange([(points[i], above), (points[i], below)]);
        }

        return Revolve([.. rings], segments);
    }

    private MeshBuilder Annulus(float innerRadius, float outerRadius, int segments) => Grid(segments, 1, (column, row) =>
    {
        Vector3 point = Around(column, segments) * (row == 0 ? innerRadius : outerRadius);
        return new(point, Vector3.UnitY, new Vector2(point.X, -point.Z) / (outerRadius * 2) + new Vector2(0.5f), Color.White);
    });

    // The seam lies at +z, behind the shape, so the middle of its texture faces the camera.
    private static Vector3 Around(int step, int segments)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (step % segments) / segments);
        return new(-sin, 0, cos);
    }

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(float radius, float height, float from, float to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(from + (to - from) * i / steps);
            yield return (new(sin * radius, height + cos * radius), new(sin, cos));
        }
    }

    private MeshBuilder Revolve((Vector2 Point, Vector2 Normal)[] rings, int segments)
    {
        var along = new float[rings.Length];
        for (int i = 1; i < rings.Length; i++)
            along[i] = along[i - 1] + Vector2.Distance(rings[i - 1].Point, rings[i].Point);

        return Grid(segments, rings.Length - 1, (column, row) =>
        {
            Vector3 outward = Around(column, segments);
            (Vector2 point, Vector2 normal) = rings[row];
            var uv = new Vector2((float)column / segments, along[row] / along[^1]);
            return new((outward * point.X) with { Y = point.Y }, (outward * normal.X) with { Y = normal.Y }, uv, Color.White);
        });
    }

    private MeshBuilder Face((Vector3 Normal, Vector3 Right, Vector3 Down) face, Vector3 size) => Grid(1, 1, (u, v) =>
        new((face.Normal / 2 + face.Right * (u - 0.5f) + face.Down * (v - 0.5f)) * size, face.Normal, new(u, v), Color.White));
}
