namespace Zuvo.Engine;

/// <summary>A widget with a scene of its own: add models to <see cref="Stage"/> and aim <see cref="Camera"/> at them.</summary>
public sealed class CameraView : Widget
{
    public CameraView()
    {
        Stage = Add(new Node("Stage"));
        Camera = Add(new Camera { Host = this, Subject = Stage, FieldOfView = 30, Position = new Vector3(0, 0, -6) });
    }

    /// <summary>Seen by this widget's camera alone.</summary>
    public Node Stage { get; }

    public Camera Camera { get; }

    protected override void Draw(IPainter painter, Color tint)
    {
        base.Draw(painter, tint);
        Camera.Paint(painter, Area, tint);
    }
}
