using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>The stadium's shapes, merged by texture. Its rings are rounded squares, as the ball's boundary is square.</summary>
internal static class StadiumMeshes
{
    private const int Bays = 72;
    private const float Squareness = 3.6f;
    private const float MownWidth = 14;
    private const int MownCells = 16;
    private const int RoofLamps = 36;
    private const float SkyRadius = 480;

    /// <summary>Slices of the stands round the ground; a camera skips every slice outside its view.</summary>
    private const int Slices = 12;

    /// <summary>The sky's slices are also cut across, as a camera on the ground does not see the top of the sky.</summary>
    private const int SkyTiers = 4;

    // Each is a distance from the centre and a height.
    private static readonly Vector2 LowerFront = new(111, 2.6f), LowerBack = new(118, 8.6f);
    private static readonly Vector2 UpperFront = new(117, 10.2f), UpperBack = new(124, 16.2f);
    private static readonly Vector2 RoofEdge = new(118, 17.2f);
    private static readonly Vector2 RoofLampHead = new(118, 19.8f), TowerHead = new(128, 44);

    private static readonly ImmutableArray<float> Towers = [0.09f, 0.25f, 0.41f, 0.59f, 0.75f, 0.91f];
    private static readonly Color Concrete = Color.Rgb(0x1B1550);

    public static Mesh Outfield { get; } = BuildOutfield();

    public static ImmutableArray<Slice> Crowd { get; } = Sliced(new MeshBuilder().Tile(24, 1)
        .Band(LowerBack, LowerFront, Color.Rgb(0xA9A6D0), Color.White)
        .Tile(25, 1).Band(UpperBack, UpperFront, Color.Rgb(0x55508F), Color.Rgb(0xDAD8F2))
        .Build());

    public static ImmutableArray<Slice> Boards { get; } =
        Sliced(new MeshBuilder().Tile(14, 1).Band(new(110, 2.8f), new(110, 0), Color.White).Build());

    public static ImmutableArray<Slice> Ribbon { get; } =
        Sliced(new MeshBuilder().Tile(22, 1).Band(UpperFront, UpperFront with { Y = LowerBack.Y - 0.2f }, Color.White).Build());

    public static ImmutableArray<Slice> Structure { get; } = Sliced(BuildStructure());

    public static ImmutableArray<Slice> Dome { get; } = Sliced(new MeshBuilder().Tile(3, 1).Surface(24, 14, (u, v) =>
    {
        var (up, outward) = MathF.SinCos(float.Lerp(90, -16, MathF.Sqrt(v)) * Maths.DegreesToRadians);
        return new Vector3(MathF.Sin(u * MathF.Tau) * outward, up, MathF.Cos(u * MathF.Tau) * outward) * SkyRadius;
    }).Build(), SkyTiers);

    /// <summary>Where the lamps shine, and how wide their glare is.</summary>
    public static IEnumerable<(Vector3 Place, float Size)> Lamps =>
    [
        .. Towers.Select(turn => (OnRing(turn, TowerHead - Vector2.UnitX * 3), 44f)),
        .. Enumerable.Range(0, RoofLamps).Select(lamp => (OnRing(RoofLampTurn(lamp), RoofLampHead - Vector2.UnitX * 3), 13f)),
    ];

    /// <summary>A place just in front of the crowd; both arguments run from 0 to 1.</summary>
    public static Vector3 Seat(float turn, float row) =>
        OnRing(turn, Vector2.Lerp(LowerFront, UpperBack, row) - Vector2.UnitX * 4);

    /// <summary>
    /// Cuts a ring of the stands into slices round the ground, each modelled about its own middle: a mesh right round
    /// the ground is never wholly out of sight, and the camera sees only a few slices of it.
    /// </summary>
    /// <param name="tiers">Slices stacked up each slice round the ground, by height.</param>
    private static ImmutableArray<Slice> Sliced(Mesh ring, int tiers = 1)
    {
        var vertices = ring.Vertices;
        var indices = ring.Indices;
        var slices = new (List<Vertex> Vertices, List<int> Indices, Dictionary<int, int> Taken)[Slices * tiers];
        for (var i = 0; i < slices.Length; i++)
            slices[i] = ([], [], []);
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var middle = (vertices[indices[corner]].Position + vertices[indices[corner + 1]].Position
                + vertices[indices[corner + 2]].Position) / 3;
            var turn = Maths.Repeat(MathF.Atan2(middle.X, middle.Z) / MathF.Tau, 1);
            var tier = Math.Min((int)(Maths.InverseLerp(ring.Low.Y, ring.High.Y, middle.Y) * tiers), tiers - 1);
            var slice = slices[Math.Min((int)(turn * Slices), Slices - 1) * tiers + tier];
            for (var i = corner; i < corner + 3; i++)
            {
                if (!slice.Taken.TryGetValue(indices[i], out var index))
                {
                    slice.Taken[indices[i]] = index = slice.Vertices.Count;
                    slice.Vertices.Add(vertices[indices[i]]);
                }
                slice.Indices.Add(index);
            }
        }
        return [.. slices.Where(slice => slice.Indices.Count > 0).Select(slice =>
        {
            var low = slice.Vertices.Aggregate(slice.Vertices[0].Position, (low, vertex) => Vector3.Min(low, vertex.Position));
            var high = slice.Vertices.Aggregate(slice.Vertices[0].Position, (high, vertex) => Vector3.Max(high, vertex.Position));
            var middle = (low + high) / 2;
            var moved = slice.Vertices.Select(vertex => vertex with { Position = vertex.Position - middle });
            return new Slice(new Mesh([.. moved], [.. slice.Indices]), middle);
        })];
    }

    private static float RoofLampTurn(int lamp) => (lamp + 0.5f) / RoofLamps;

    /// <summary>Turns run clockwise from behind the batsman.</summary>
    private static Vector3 OnRing(float turn, Vector2 ring)
    {
        var (x, z) = MathF.SinCos(turn * MathF.Tau);
        var radius = ring.X / MathF.Pow(MathF.Pow(Math.Abs(x), Squareness) + MathF.Pow(Math.Abs(z), Squareness), 1 / Squareness);
        return new Vector3(x * radius, ring.Y, z * radius);
    }

    /// <summary>A strip right round the ground that faces the middle.</summary>
    private static MeshBuilder Band(this MeshBuilder mesh, Vector2 top, Vector2 bottom, Color color, Color? bottomColor = null) =>
        mesh.Surface(Bays, 1,
            (u, v) => OnRing(u, Vector2.Lerp(top, bottom, v)),
            (_, v) => Color.Lerp(color, bottomColor ?? color, v));

    /// <summary>Mown in squares, and brightest in the middle where the lamps meet.</summary>
    private static Mesh BuildOutfield()
    {
        var mesh = new MeshBuilder().Tile(1, 1);
        for (var cell = 0; cell < MownCells * MownCells; cell++)
        {
            var (column, row) = (cell % MownCells, cell / MownCells);
            var nap = 0.87f + row % 2 * 0.09f + column % 2 * 0.04f;
            mesh.Surface(1, 1, Place, (u, v) => Color.White.Darker(1 - nap + Place(u, v).LengthSquared() / 70000));

            Vector3 Place(float u, float v) => new Vector3(column + u - MownCells / 2, 0, MownCells / 2 - row - v) * MownWidth;
        }
        return mesh.Build();
    }

    private static Mesh BuildStructure()
    {
        var mesh = new MeshBuilder()
            .Band(new(100.4f, 0.5f), new(99.6f, 0.02f), Color.White, Palette.Gold.Light)
            .Band(UpperBack with { Y = 18 }, UpperBack, Concrete)
            .Band(RoofEdge, UpperBack with { Y = 17.6f }, Color.Rgb(0x4B3FA8), Concrete)
            .Band(RoofEdge + new Vector2(0.6f, 1.3f), RoofEdge, Color.Rgb(0xF3EEFF), Color.Rgb(0xA595F0))
            .Band(new(125, 17.8f), RoofEdge + new Vector2(0.6f, 1.3f), Concrete);
        for (var lamp = 0; lamp < RoofLamps; lamp++)
            AddFloodlight(mesh, RoofLampTurn(lamp), RoofLampHead, foot: RoofEdge.Y, columns: 4, rows: 2, bulb: 1);
        foreach (var turn in Towers)
            AddFloodlight(mesh, turn, TowerHead, foot: 0, columns: 6, rows: 4, bulb: 2.1f);
        return mesh.Build();
    }

    private static void AddFloodlight(MeshBuilder mesh, float turn, Vector2 head, float foot, int columns, int rows, float bulb)
    {
        var (place, facing) = (OnRing(turn, head), Vector3.UnitY * turn * 360);
        var lamp = new MeshBuilder().Paint(Color.Rgb(0x6C66B0)).Quad((columns + 0.3f) * bulb, (rows + 0.3f) * bulb)
            .Paint(Color.Rgb(0x3A3480)).At(new(0, (foot - head.Y) / 2, 0.5f)).Quad(bulb * 0.6f, head.Y - foot)
            .Paint(Color.Rgb(0xFFFDF0));
        for (var i = 0; i < columns * rows; i++)
        {
            var cell = new Vector3(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f, -0.2f);
            lamp.At(cell * bulb).Quad(bulb * 0.8f, bulb * 0.8f);
        }
        mesh.At(place, facing).Add(lamp.Build());
    }
}

/// <summary>A piece of the stands, and where its middle stands.</summary>
internal readonly record struct Slice(Mesh Mesh, Vector3 Middle);
