namespace Zuvo.Engine;

/// <summary>Shows the visuals of its own scene, looking along its z axis. Screen positions are canvas pixels, y up.</summary>
public sealed class Camera(string name = "Camera") : Node(name)
{
    /// <summary>Its place among cameras and canvases: higher is drawn later, and a camera before a canvas of its order.</summary>
    public int Order { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>The part of the canvas that it fills, from 0 to 1 and from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Clear by default, so that what was drawn at a lower order shows through.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Stretched over the viewport behind everything: a sky, a table cloth.</summary>
    public Picture? Backdrop { get; set; }

    /// <summary>A bit for each <see cref="Visual.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Limits what it sees and picks to one subtree, which may lie in any scene.</summary>
    public Node? Subject { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Studio;

    public Fog? Fog { get; set; }

    /// <summary>Whether a <see cref="CameraView"/> shows this camera, which is then no layer of the screen itself.</summary>
    public bool IsEmbedded => Host is not null;

    /// <summary>The top of what it sees.</summary>
    public Node Stage
    {
        get
        {
            var top = Subject ?? this;
            while (Subject is null && top.Parent is not null)
                top = top.Parent;
            return top;
        }
    }

    /// <summary>
    /// <see cref="Viewport"/> in canvas pixels, below the strip that the system holds as the canvases are, or the place of
    /// the widget that shows it.
    /// </summary>
    public Rect Area => Host?.CanvasRect ?? new Rect(Viewport.Min * Screen.ClearSize, Viewport.Size * Screen.ClearSize);

    public float Aspect => (Host?.Size ?? Area.Size) is var size && size.Y > 0 ? size.X / size.Y : 1;

    /// <summary>From the world to the camera's own space, whatever its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(WorldRotation));

    public Matrix4x4 Projection => (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfViewRadians, Aspect, Near, Far)) * DepthFromMinusOne;

    internal Widget? Host { get; set; }

    // The library's projections give depths from 0 to 1, and OpenGL clips at -1 and 1.
    private static Matrix4x4 DepthFromMinusOne => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private float FieldOfViewRadians => Math.Clamp(FieldOfView, 1, 179) * Maths.DegreesToRadians;

    /// <summary>Half the width and height that the camera sees at a distance in front of it, in world units.</summary>
    public Vector2 HalfExtent(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfViewRadians / 2));

    /// <summary>The point on the canvas, with its distance in front of the camera as z: negative when it is behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(Area.Centre + seen.XY() / HalfExtent(seen.Z) * Area.Size / 2, seen.Z);
    }

    /// <summary>The world point under a point of the canvas, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var seen = new Vector3((point - Area.Centre) / (Area.Size / 2) * HalfExtent(depth), depth);
        return WorldPosition + Vector3.Transform(seen, WorldRotation);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(point, Far) - origin));
    }

    /// <summary>The nearest collider under a point of the canvas.</summary>
    public RayHit? Pick(Vector2 point, int layerMask = ~0) =>
        Area.Contains(point) ? ScreenToRay(point).Cast(Stage, Far, layerMask) : null;

    protected override void OnLiveChanged() => World.Shared<CameraList>().Update(this);

    internal void Paint(IPainter painter, Rect area, Color tint)
    {
        if (Background.A > 0)
            painter.Fill(area, Background * tint);
        if (Backdrop is not null)
            painter.Draw(Backdrop, area, tint);
        painter.DrawView(this, area, tint);
    }
}
