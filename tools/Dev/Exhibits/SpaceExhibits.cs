/*
 * Builds two scenes straight from engine nodes, without launching a game. Each exhibit hands a
 * builder to Show, which makes a device, enters its world and passes the builder one new root node
 * in that world's lasting scene.
 */
namespace Zuvo.Dev;

/// <summary>What the engine's cameras can show.</summary>
internal sealed class SpaceExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("engine/lit-scene", lab => Show(lab, LitScene.Build)) { BenchScene = "lit3d" },
        new("engine/layers", lab => Show(lab, Layers)),
    ];

    private static Device Show(Lab lab, Action<Node> build)
    {
        var device = lab.NewDevice();
        // Time.TargetFrameRate names no device, so the world is entered before it is set and stays
        // entered until the method returns.
        using var scope = device.World.Enter();
        Time.TargetFrameRate = 60;
        build(device.World.Scenes.Lasting.Add(new Node()));
        return device;
    }

    /// <summary>A backdrop canvas, a flat board over it, and over both a canvas with a 3D widget.</summary>
    private static void Layers(Node root)
    {
        var backdrop = SpaceArt.Sky(Color.Rgb(0x5A34D6), Color.Rgb(0x160B4A));
        root.Add(new Canvas(-1)).Add(new Image(backdrop) { KeepsAspect = false }.Fill());
        root.Add(new Camera { Orthographic = true, OrthographicSize = 9.6f, Position = new(0, 0, -10) });
        root.Add(new Sprite(LitScene.Checks) { Size = new(9, 9), Position = new(0, -3.5f, 0) });
        // The sparks stand at x = -1.8, -0.6, 0.6 and 1.8 but are 3 wide, so neighbours overlap.
        // SortOrder falls from 4 to 1 to give the overlaps a fixed order.
        for (var i = 0; i < 4; i++)
        {
            root.Add(new Sprite(SpaceArt.Spark)
            {
                Size = new(3, 3),
                Position = new(i * 1.2f - 1.8f, -3.5f, 0),
                Angle = i * 15,
                Tint = Color.Hsv(0.75f + i * 0.12f, 0.8f, 1),
                SortOrder = 4 - i,
            });
        }

        var view = root.Add(new Canvas()).Add(new CameraView().Size(900, 640).At(Anchor.Top, 0, -120));
        view.Stage.Add(LitScene.Die(new(-0.9f, 0, 0)), LitScene.Pawn(new(1, -0.9f, 0), Color.Rgb(0xE62E4D)));
    }
}
