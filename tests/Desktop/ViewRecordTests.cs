using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class ViewRecordTests : IDisposable
{
    private static readonly Vector2 Pixels = new(500, 500);
    private static readonly Mesh Die = new MeshBuilder().Box(new(1, 1, 1)).Build();
    private static readonly Mesh Ball = new MeshBuilder().Sphere(0.5f).Build();

    private readonly BareWorld world = new();
    private readonly Camera camera;
    private readonly Model die, pawn;

    public ViewRecordTests()
    {
        camera = world.Root.Add(new Camera { FieldOfView = 30, Position = new(0, 0, -6) });
        die = world.Root.Add(new Model(Die, new Material { Gloss = 0.8f }));
        pawn = world.Root.Add(new Model(Ball) { Position = new(1.5f, 0, 0) });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AViewIsKeptWhileNothingInItMovesByAVisiblePartOfAPixel()
    {
        Assert.False(new ViewRecord().Shows(Look()));

        var drawn = Look();
        Assert.True(drawn.Shows(Look()));

        // A sway of a hundredth of a degree a frame moves nothing by a pixel, and is not drawn at every step.
        die.EulerAngles = new(0, 0.01f, 0);
        Assert.True(drawn.Shows(Look()));

        // But the steps add up, since what is kept is compared with what is seen now, and not with the frame before.
        for (var step = 1; drawn.Shows(Look()); step++)
        {
            die.EulerAngles = new(0, step * 0.1f, 0);
            Assert.InRange(step, 1, 10);
        }

        die.EulerAngles = Vector3.Zero;
        Assert.True(drawn.Shows(Look()));
        die.EulerAngles = new(0, 2, 0);
        Assert.False(drawn.Shows(Look()));
    }

    [Theory]
    [InlineData("tint")]
    [InlineData("material")]
    [InlineData("mesh")]
    [InlineData("texture offset")]
    [InlineData("hidden")]
    [InlineData("camera")]
    [InlineData("lighting")]
    [InlineData("size")]
    public void AnyOtherChangeHasTheViewDrawnAgain(string change)
    {
        var drawn = Look();
        var size = Pixels;
        Action act = change switch
        {
            "tint" => () => pawn.Tint = pawn.Tint.WithAlpha(0.99f),
            "material" => () => die.Material = die.Material with { Gloss = 0.7f },
            "mesh" => () => pawn.Mesh = Die,
            "texture offset" => () => die.TextureOffset = new(0.01f, 0),
            "hidden" => () => pawn.Visible = false,
            "camera" => () => camera.Position += new Vector3(0, 0, 0.0001f),
            "lighting" => () => camera.Lighting = camera.Lighting with { Sun = Color.White },
            _ => () => size = Pixels * 2,
        };
        act();
        Assert.False(drawn.Shows(Look(size)));
    }

    /// <summary>What a camera that sees the two models in the tree's order notes.</summary>
    private ViewRecord Look(Vector2? size = null)
    {
        var record = new ViewRecord();
        record.Begin(camera, size ?? Pixels);
        foreach (var model in (Model[])[die, pawn])
        {
            if (model.Visible)
                record.Add(model, model.Mesh, model.Tint, order: -1);
        }

        return record;
    }
}
