namespace Zuvo.Tests;

public sealed class VisualTests
{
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

    // Summed over the triangles, the volume is right only when the shape is closed and every face points outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Add(new MeshBuilder()).Build();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += Vector3.Dot(At(i), Vector3.Cross(At(i + 2), At(i + 1))) / 6;

        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));

        Vector3 At(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    [Fact]
    public void ParticlesStayWithinTheirPoolAndDieOutWhenStopped()
    {
        using var world = new BareWorld();
        var particles = world.Root.Add(new Particles(new ParticleStyle { Burst = 5, Rate = 1000, Capacity = 40, Lifetime = 1 }));
        particles.Play();
        Assert.Equal(5, particles.Count);

        world.Run(2);
        Assert.Equal(40, particles.Count);
        particles.Stop();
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
        Assert.InRange(trail.Points[0].X - trail.Points[^1].X, 2, 2.6f);

        world.Run(0.6);
        Assert.True(trail.Points.Count <= 1);
    }

    private static Vector3 Globe(float u, float v) => Vector3.Transform(Vector3.UnitY, Maths.Euler(new(v * 180, u * -360, 0)));
}
