/*
 * Tests meshes by measurement, comparing the volume of built solids and of their coarse copies
 * with known figures, and the copies' size, bounds, colours and identity with those of the mesh
 * they came from. Particles and a trail are instead run for set times in a world that the test
 * makes and disposes of itself. The solids come from one table, whose keys also name the theory's
 * cases.
 */
namespace Zuvo.Tests;

public sealed class VisualTests
{
    /// <summary>
    /// Volumes follow from the usual formulas. The capsule of radius 1 is 4 tall with its caps: a
    /// sphere of 4.19 and a cylinder 2 long of 6.28 make 10.47. The limb's ends are the centres of
    /// its caps, so a length of 2 gives the same. The mirrored box has a scale of -2, which would
    /// turn its faces inwards if the winding were not reversed too.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3)), 6),
        ["mirrored box"] = (mesh => mesh.At(Vector3.One, new(10, 20, 30), new(-2, 1, 1)).Box(Vector3.One), 2),
        ["rounded box"] = (mesh => mesh.RoundedBox(new(2), 0.2f), 7.8f),
        ["sphere"] = (mesh => mesh.Sphere(1, 48), 4.19f),
        ["capsule"] = (mesh => mesh.Capsule(1, 4, 48), 10.47f),
        ["limb along z"] = (mesh => mesh.Limb(Vector3.Zero, new(0, 0, 2), 1, 1, 48), 10.47f),
        ["cone"] = (mesh => mesh.Cylinder(1, 3, topRadius: 0, segments: 48), 3.14f),
        ["surface"] = (mesh => mesh.Surface(48, 24, Globe), 4.19f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Summed over the triangles, the volume is right only when the shape is closed and every face points outwards; a
    // coarse copy cuts the round parts' corners, and loses some of the volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAndTheirCoarseCopiesAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Add(new MeshBuilder()).Build();
        // Flat faces cut inside a curve, so round solids fall a little short of the exact figure;
        // a missing or inward face would take away far more.
        Assert.InRange(Volume(mesh) / Solids[name].Volume, 0.97f, 1.01f);
        for (var level = 1; level <= Mesh.CoarseLevels; level++)
        {
            var coarse = mesh.Coarse(level);
            Assert.InRange(Volume(coarse) / Solids[name].Volume, 0.8f, 1.01f);
            // Equal counts are allowed, since a plain box has nothing to lose at a coarser level.
            Assert.True(coarse.Indices.Length <= mesh.Coarse(level - 1).Indices.Length);
            Assert.All(coarse.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
        }

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void ACoarseCopyHalvesTheRoundShapesAndKeepsThePaintPlacesAndAddedMeshes()
    {
        var ball = new MeshBuilder().Paint(Color.Rgb(0xFF0000)).Sphere(1, 24).Build();
        // At and Paint hold for the shapes that follow them: the limb is green and raised by 3,
        // and the box is back at the origin but still green.
        var mesh = new MeshBuilder().Add(ball).At(new(0, 3, 0)).Paint(Color.Rgb(0x00FF00)).Limb(Vector3.Zero, new(0, 2, 0), 0.5f, 0.5f, 16)
            .At(Vector3.Zero).Box(Vector3.One).Build();

        var coarse = mesh.Coarse(1);
        // Halving a round shape both around and along leaves about a quarter of its triangles,
        // while the box keeps its own, so the total falls between a fifth and a half.
        Assert.InRange(coarse.Indices.Length, mesh.Indices.Length / 5, mesh.Indices.Length / 2);
        Assert.True(Vector3.Distance(mesh.Low, coarse.Low) + Vector3.Distance(mesh.High, coarse.High) < 1e-4f);
        Assert.Equal(
            mesh.Vertices.ToArray().Select(vertex => vertex.Color).ToHashSet(),
            coarse.Vertices.ToArray().Select(vertex => vertex.Color).ToHashSet());

        // Built from the ball's own coarse copy, whatever the ball was built with.
        Assert.Equal(ball.Coarse(1).Indices.Length, new MeshBuilder().Add(ball).Build().Coarse(1).Indices.Length);
        // A coarse copy is made once and handed out again, and a level beyond the coarsest gives
        // the coarsest.
        Assert.Same(coarse, mesh.Coarse(1));
        Assert.Same(mesh.Coarse(Mesh.CoarseLevels), mesh.Coarse(Mesh.CoarseLevels + 3));
    }

    [Fact]
    public void AMeshWithNothingToSpareIsItsOwnCoarseCopy()
    {
        var box = new MeshBuilder().Box(Vector3.One).Build();
        // Made from bare vertices and indices, this mesh carries no shapes that could be built
        // again with fewer segments; the limb below has too few to halve.
        var made = new Mesh([.. box.Vertices], [.. box.Indices]);
        var thin = new MeshBuilder().Limb(Vector3.Zero, Vector3.UnitY, 0.1f, 0.1f, 4).Build();
        Assert.All((Mesh[])[box, made, thin], mesh => Assert.Same(mesh, mesh.Coarse(Mesh.CoarseLevels)));
    }

    [Fact]
    public void ParticlesStayWithinTheirPoolAndDieOutWhenStopped()
    {
        using var world = new BareWorld();
        var particles = world.Root.Add(new Particles(new ParticleStyle { Burst = 5, Rate = 1000, Capacity = 40, Lifetime = 1 }));
        particles.Play();
        Assert.Equal(5, particles.Count);

        // Two seconds at 1000 a second would make far more than 40, so the pool's capacity is what
        // holds the count.
        world.Run(2);
        Assert.Equal(40, particles.Count);
        particles.Stop();
        // Particles live for 1 second, so 1.1 seconds after the stop the youngest has died too.
        world.Run(1.1);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void ATrailFollowsItsNodeAndFadesWhenThatRests()
    {
        using var world = new BareWorld();
        var trail = world.Root.Add(new Trail { Seconds = 0.25f });
        Tween.Move(trail, new(10, 0, 0), 1);
        world.Run(0.8);
        Assert.Equal(trail.Position, trail.Points[0]);
        // At 10 units a second, a trail of 0.25 seconds is about 2.5 long. The first point is the
        // newest, at the node itself.
        Assert.InRange(trail.Points[0].X - trail.Points[^1].X, 2, 2.6f);

        // The move ends at 1 second and the clock now reaches 1.4, so the node has rested longer
        // than the trail lasts.
        world.Run(0.6);
        Assert.True(trail.Points.Count <= 1);
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. Taking the
    /// third corner before the second makes a triangle wound clockwise, as seen from outside, count
    /// as positive; one facing inwards is subtracted. For a closed shape the place of the origin
    /// makes no difference.
    /// </summary>
    private static float Volume(Mesh mesh)
    {
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += Vector3.Dot(At(i), Vector3.Cross(At(i + 2), At(i + 1))) / 6;
        return volume;

        Vector3 At(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>
    /// Maps u and v from 0 to 1 onto a unit sphere: v tips the up vector from the top pole to the
    /// bottom one, and u carries it once around. The minus sign sets the winding; without it the
    /// faces would point inwards.
    /// </summary>
    private static Vector3 Globe(float u, float v) => Vector3.Transform(Vector3.UnitY, Maths.Euler(new(v * 180, u * -360, 0)));
}
