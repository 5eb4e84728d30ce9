using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class CoarsenessTests : IDisposable
{
    private const float PixelsHigh = 960;

    private readonly BareWorld world = new();
    private readonly Camera camera;

    public CoarsenessTests() => camera = world.Root.Add(new Camera { FieldOfView = 60 });

    public void Dispose() => world.Dispose();

    // At 960 pixels high and 60 degrees, a unit seen 10 units away is about 83 pixels across.
    [Theory]
    [InlineData(0.2f, 10, 0)]
    [InlineData(0.2f, 40, 1)]
    [InlineData(0.2f, 160, 2)]
    [InlineData(0.05f, 10, 1)]
    public void ALimbIsDrawnCoarserTheNarrowerItLooks(float radius, float distance, int level)
    {
        var limb = world.Root.Add(new Model(new MeshBuilder().Limb(Vector3.Zero, new(0, -1, 0), radius, radius).Build())
        {
            Position = new(0, 0, distance),
        });
        Assert.Equal(level, Coarseness.Level(camera, limb, PixelsHigh));
    }

    [Fact]
    public void WhatCountsIsTheWidthAsPlacedAndNotTheLengthNorTheThinnestSide()
    {
        var mesh = new MeshBuilder().Limb(Vector3.Zero, new(0, -1, 0), 0.2f, 0.2f).Build();
        var limb = world.Root.Add(new Model(mesh) { Position = new(0, 0, 40) });
        var thick = world.Root.Add(new Model(mesh) { Position = new(0, 0, 40), Scale = new(3, 1, 3) });

        // A field seen from far is as thin as paper and still wide.
        var field = world.Root.Add(new Model(new MeshBuilder().Floor(20, 40).Build()) { Position = new(0, -2, 160) });

        Assert.Equal((1, 0, 0), (Coarseness.Level(camera, limb, PixelsHigh), Coarseness.Level(camera, thick, PixelsHigh),
            Coarseness.Level(camera, field, PixelsHigh)));
    }

    // The ground and a far backdrop cover hundreds of pixels with each triangle; a figure's limb, a few dozen at most.
    [Fact]
    public void WideFewTrianglesAreBroadAndFiguresAreNot()
    {
        var floor = new MeshBuilder().Floor(20, 40).Build();
        var ground = world.Root.Add(new Model(floor) { Position = new(0, -2, 30) });
        var backdrop = world.Root.Add(new Model(new MeshBuilder().Sphere(80, 12).Build()) { Position = new(0, 0, 400) });
        var limb = world.Root.Add(new Model(new MeshBuilder().Limb(Vector3.Zero, new(0, -1, 0), 0.2f, 0.2f).Build())
        {
            Position = new(0, 0, 10),
        });

        // Far off, the same floor is a strip of a few pixels.
        var strip = world.Root.Add(new Model(floor) { Position = new(0, -2, 3000), Scale = new(0.05f, 1, 0.05f) });

        Assert.Equal((true, true, false, false), (Broad(ground), Broad(backdrop), Broad(limb), Broad(strip)));

        bool Broad(Model model) => Coarseness.IsBroad(camera, model, model.Mesh, PixelsHigh);
    }
}
