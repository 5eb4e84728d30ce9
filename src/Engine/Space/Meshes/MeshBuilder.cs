namespace Zuvo.Engine;

/// <summary>
/// Merges shapes into one mesh. <see cref="Paint"/>, <see cref="At"/> and <see cref="Tile"/> hold for the shapes that follow:
/// <c>new MeshBuilder().Paint(wood).Box(blade).At(new(0, 1, 0)).Paint(grip).Capsule(0.02f, 0.3f).Build()</c>.
/// </summary>
/// <remarks>
/// A builder keeps the steps that it took, and a mesh that it built can be built again from them with fewer segments
/// in every round shape (<see cref="Mesh.Coarse"/>): a piece a few pixels across shows no more than a few steps around
/// it, and without a graphics card every triangle costs the drawing thread the same, however small.
/// </remarks>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Action<MeshBuilder>> steps = [];

    // 0, or how many times a coarse copy built again halves each round shape's segments.
    private readonly int level;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Color paint = Color.White;
    private Vector2 tiling = Vector2.One;

    // A shape that took another public step inside its own is kept whole, without the one inside it.
    private int depth;

    public MeshBuilder()
    {
    }

    private MeshBuilder(int level) => this.level = level;

    public MeshBuilder Paint(Color color) => Step(builder => builder.paint = color);

    /// <summary>How many times the material's texture repeats across and down each following shape.</summary>
    public MeshBuilder Tile(float across, float down) => Step(builder => builder.tiling = new(across, down));

    /// <summary>Places the following shapes; <c>At(Vector3.Zero)</c> goes back to the origin.</summary>
    public MeshBuilder At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null)
    {
        Vector3 radians = eulerAngles * (MathF.PI / 180);
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position);
        return Step(builder => builder.Place(matrix));
    }

    /// <summary>Adds a finished mesh, its colours multiplied by the paint; a coarse copy adds that mesh's own coarse copy.</summary>
    public MeshBuilder Add(Mesh mesh) => Step(builder =>
    {
        Mesh added = mesh.Coarse(builder.level);
        int first = builder.vertices.Count;
        foreach (Vertex vertex in added.Vertices)
            builder.AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
        for (int i = 0; i < added.Indices.Length; i += 3)
            builder.AddTriangle(first + added.Indices[i], first + added.Indices[i + 1], first + added.Indices[i + 2]);
    });

    /// <summary>
    /// Any smooth sheet. The function maps (u, v), both 0 to 1, to a point; the sheet faces the side from which u runs
    /// to the right and v downwards, as its texture does.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color>? color = null) =>
        Step(builder => builder.Sheet(builder.Fewer(columns, LeastAcross), builder.Fewer(rows, LeastAcross), point, color));

    public Mesh Build()
    {
        Action<MeshBuilder>[] recipe = [.. steps];
        return new([.. vertices], [.. indices], level > 0 ? null : coarser => Rebuild(recipe, coarser));
    }

    private static Mesh Rebuild(Action<MeshBuilder>[] recipe, int level)
    {
        var builder = new MeshBuilder(level);
        foreach (var step in recipe)
            step(builder);
        return builder.Build();
    }

    private MeshBuilder Step(Action<MeshBuilder> step)
    {
        if (depth == 0 && level == 0)
            steps.Add(step);
        depth++;
        step(this);
        depth--;
        return this;
    }

    /// <summary>This builder's share of a number of segments, never below the least that the shape needs to look like itself.</summary>
    private int Fewer(int segments, int least) => segments <= least ? segments : Math.Max(least, (segments + (1 << level) - 1) >> level);

    private MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color>? color)
    {
        const float nudge = 0.002f;
        return Grid(columns, rows, (column, row) =>
        {
            float u = (float)column / columns, v = (float)row / rows;

            // Slopes are taken just inside the edge, where a sheet may shrink to a point.
            float x = Math.Clamp(u, nudge * 2, 1 - nudge * 2), y = Math.Clamp(v, nudge * 2, 1 - nudge * 2);
            Vector3 normal = Vector3.Cross(point(x + nudge, y) - point(x - nudge, y), point(x, y + nudge) - point(x, y - nudge));
            return new(point(u, v), normal, new(u, v), color?.Invoke(u, v) ?? Color.White);
        });
    }

    private MeshBuilder Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return this;
    }

    private MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        int first = vertices.Count, stride = columns + 1;
        for (int i = 0; i < stride * (rows + 1); i++)
        {
            Vertex vertex = corner(i % stride, i / stride);
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
        }

        for (int cell = 0; cell < columns * rows; cell++)
        {
            int top = first + cell / columns * stride + cell % columns, bottom = top + stride;
            AddTriangle(top, bottom, top + 1);
            AddTriangle(top + 1, bottom, bottom + 1);
        }

        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        normal = Vector3.TransformNormal(normal, normalPlacement);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        vertices.Add(new(Vector3.Transform(position, placement), normal, uv * tiling, color * paint));
    }

    // Winding follows the normals, so shapes need not mind their order and a mirrored placement stays outside out.
    private void AddTriangle(int a, int b, int c)
    {
        Vector3 corner = vertices[a].Position;
        Vector3 face = Vector3.Cross(vertices[c].Position - corner, vertices[b].Position - corner);
        if (face.LengthSquared() == 0)
            return;

        bool outward = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange([a, outward ? b : c, outward ? c : b]);
    }
}
