/*
 * Checks how a camera turns world points into screen points, rays and picks, and in what order
 * cameras and canvases are painted. The tests build nodes under the root of a fresh world, which
 * Dispose ends. Positions are compared by AssertNear, while the painting tests hand Canvases.Paint
 * an OrderPainter and read the order from the keys it gathers.
 */
namespace Zuvo.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnOrthographicCameraMapsItsSizeOntoItsViewport()
    {
        // The size is half the height in view: 9.6 units cover 960 of the screen's 1920 pixels, or
        // 100 a unit. From the centre (540, 960), the point (1, 2) lands on (640, 1160), and its Z
        // is the distance of 10 from the camera.
        var camera = world.Root.Add(new Camera { Orthographic = true, OrthographicSize = 9.6f, Position = new(0, 0, -10) });
        AssertNear(new(640, 1160, 10), camera.WorldToScreen(new(1, 2, 0)));

        (camera.Viewport, camera.Angle) = (new Rect(0, 0.5f, 1, 0.5f), 180);
        // In the upper half of the screen the centre is (540, 1440) and a unit is 50 pixels. The
        // half turn makes (1, 2) into (-1, -2), hence 540 - 50 and 1440 - 100.
        AssertNear(new(490, 1340, 10), camera.WorldToScreen(new(1, 2, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenPointsAgreeWithRaysAndWithWhatIsDrawn(bool orthographic)
    {
        // The turned and scaled parent makes the camera's results depend on its whole chain of
        // nodes, not only on its own position and angles.
        var rig = world.Root.Add(new Node { EulerAngles = new(0, 40, 0), Scale = new(2) });
        var camera = rig.Add(new Camera { Orthographic = orthographic, Position = new(1, 3, -6), EulerAngles = new(20, -5, 10) });
        camera.Viewport = new Rect(0.1f, 0.5f, 0.8f, 0.4f);
        var point = new Vector3(1, 0.5f, 2);

        var screen = camera.WorldToScreen(point);
        AssertNear(point, camera.ScreenToWorld(screen.XY(), screen.Z));
        var ray = camera.ScreenToRay(screen.XY());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1 across the viewport, which half the area's size stretches
        // about its centre. Z is passed through from the screen point, so only X and Y are
        // compared here.
        AssertNear(screen, new(camera.Area.Centre + new Vector2(clip.X, clip.Y) / clip.W * camera.Area.Size / 2, screen.Z));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void PickingFindsTheNearestRunningColliderInTheMask()
    {
        var camera = world.Root.Add(new Camera { Position = new(0, 0, -10) });
        // The node's scale doubles the radius to 1, so the ray down the middle meets the ball at z
        // = -1.
        var ball = world.Root.Add(new Node("ball") { Scale = new(2) }).Attach(new SphereCollider(0.5f) { Layer = 3 });
        // Turned by 90 degrees, the flat 8 by 1 card stands 8 tall and 1 wide behind the ball: it
        // is met above the ball but not beside it.
        var card = world.Root.Add(new Node("card") { Position = new(0, 0, 2), Angle = 90 }).Attach(new BoxCollider(new(8, 1, 0)));
        world.Root.Add(new Node("wall") { Position = new(0, 0, 5) }).Attach(new PlaneCollider(Vector3.UnitZ));
        string? At(float x, float y, int mask = ~0) => camera.Pick(camera.WorldToScreen(new(x, y, 0)).XY(), mask)?.Node.Name;

        AssertNear(new(0, 0, -1), camera.Pick(Screen.Size / 2)!.Value.Point);
        Assert.Equal(("ball", "card", "wall", null), (At(0.9f, 0), At(0, 2), At(2, 0), At(50, 0)));
        // Mask 1 holds only the bit of layer 0, so the ball on layer 3 is passed over although it
        // is nearer.
        Assert.Equal("card", At(0, 0, mask: 1));

        (ball.Enabled, card.Node.Active) = (false, false);
        // A disabled collider and one on an inactive node are both passed over, which leaves the
        // wall.
        Assert.Equal("wall", At(0, 0));
        camera.EulerAngles = new(0, 180, 0);
        Assert.Null(camera.Pick(Screen.Size / 2));
    }

    [Fact]
    public void AWidgetsCameraPicksWithinTheWidgetAndKeepsItsStageToItself()
    {
        var outer = world.Root.Add(new Camera { Position = new(0, 0, -10) });
        var view = world.Root.Add(new Canvas()).Add(new CameraView().Size(400, 300).At(Anchor.Top));
        view.Stage.Attach(new SphereCollider(1));
        world.Step();

        Assert.Equal(view.Stage, view.Camera.Pick(view.CanvasPoint)?.Node);
        // The screen's centre lies outside the widget at the top, so its camera picks nothing
        // there, and the outer camera must not find a sphere that belongs to the stage.
        Assert.Null(view.Camera.Pick(Screen.Size / 2));
        Assert.Null(outer.Pick(Screen.Size / 2));
    }

    [Fact]
    public void CamerasAndCanvasesArePaintedByOrder()
    {
        var painter = new OrderPainter();
        // Each place is the expected turn in the painting. They are added backwards, so the order
        // of adding cannot give the right answer, and the two of order 0 show that a camera goes
        // before a canvas.
        foreach (var (place, order, isCamera) in new[] { (4, 5, true), (3, 0, false), (2, 0, true), (1, -1, false) })
        {
            var mark = new Picture($"{place}", 10, 10, _ => { });
            if (isCamera)
                world.Root.Add(new Camera { Order = order, Backdrop = mark });
            else
                world.Root.Add(new Canvas(order)).Add(new Image(mark));
        }

        Canvases.Paint(painter);
        Assert.Equal("1234", painter.Keys);
    }

    // The title readies the hub's menu beneath it, and the views of what it readies may take those frames to ready too.
    [Fact]
    public void WhatACoverReadiesBeneathItIsPaintedAsUnseenAndTheCoverAndAllAboveItAsSeen()
    {
        var painter = new OrderPainter();
        world.Root.Add(new Canvas(-1)).Add(new Image(Mark("page")));
        world.Root.Add(new Camera { Order = 0, Backdrop = Mark("view") });
        var cover = world.Root.Add(new Canvas(1));
        // The black cover hides the page and the view of lower order, so neither is drawn; the
        // camera of order 5 is above it and still is.
        cover.Add(new Widget().Background(Skin.Solid(Color.Black)).Cover()).Add(new Image(Mark("title")));
        world.Root.Add(new Camera { Order = 5, Backdrop = Mark("above") });

        Canvases.Paint(painter);
        Assert.Equal("titleabove", painter.Keys);

        cover.ReadiesBeneath = true;
        // The painter only ever appends, so the keys of the first painting must be cleared before
        // the second.
        painter.Keys = "";
        Canvases.Paint(painter);
        Assert.Equal("(page)(view)titleabove", painter.Keys);

        static Picture Mark(string key) => new(key, 10, 10, _ => { });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Writes down pictures in the order they are drawn, in brackets when Unseen is set at that
    /// moment. Only Draw leaves a trace: fills, parts, fans and clips are ignored, so they cannot
    /// disturb the expected text.
    /// </summary>
    private sealed class OrderPainter : IPainter
    {
        public string Keys { get; set; } = "";

        public Matrix3x2 Transform { get; set; }

        public bool Unseen { get; set; }

        public void Draw(Picture picture, Rect area, Color tint) => Keys += Unseen ? $"({picture.Key})" : picture.Key;

        public void Fill(Rect area, Color color) { }

        public void DrawPart(Picture picture, Rect part, Rect area, Color tint) { }

        public void DrawFan(Picture picture, Rect area, ReadOnlySpan<Vector2> fan, Color tint) { }

        public void PushClip(Rect canvasArea) { }

        public void PopClip() { }
    }
}
