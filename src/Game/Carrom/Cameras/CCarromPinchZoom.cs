/*
 * Turns touches and the wheel into changes of the node's position and scale, which OnFrame works
 * out afresh from the input. Pinch and wheel go through scaleFromPosition and may shrink the node
 * below its own size; Settle then restores it or pulls it back inside the pan limits. OnFirstFrame
 * records the position that Restore returns to.
 */
namespace Carrom;

/// <summary>
/// Zooms its node, which faces the camera, about the fingers of a pinch or the mouse under the wheel. One finger pans it, and a
/// double tap puts it back.
/// </summary>
public sealed class CCarromPinchZoom(Camera camera) : Component
{
    private const float scale_factor = 0.07f;
    private const float MAXSCALE = 6;
    private const float MIN_SCALE = 0.6f;
    private const float StepsPerNotch = 3;
    private const float DoubleTapSeconds = 0.3f;

    private Vector3 originalPos;
    private float lastTap = float.MinValue;

    private float Zoom => Node.Scale.X;

    protected override void OnFirstFrame() => originalPos = Node.Position;

    protected override void OnFrame()
    {
        switch (Input.Touches)
        {
            case [{ Phase: TouchPhase.Began }]:
                OnTap();
                break;
            case [{ Phase: TouchPhase.Moved } finger]:
                Pan(InWorld(finger.Position) - InWorld(finger.Position - finger.Delta));
                break;
            case [{ Phase: TouchPhase.Moved } a, { Phase: TouchPhase.Moved } b]:
                // Position less Delta is where a finger was before this move, so this is the gap
                // now less the gap then. From 90 to 100 gives 10, whose sign makes one step of
                // 0.07.
                var widening = (a.Position - b.Position).Length() - (a.Position - a.Delta - b.Position + b.Delta).Length();
                scaleFromPosition((a.Position + b.Position) / 2, Math.Sign(widening));
                break;
            case [{ Phase: TouchPhase.Ended }, _] or [_, { Phase: TouchPhase.Ended }]:
                Settle();
                break;
            case [] when Input.Wheel != 0:
                scaleFromPosition(Input.PointerPosition, Input.Wheel * StepsPerNotch);
                Settle();
                break;
        }
    }

    private Vector2 InWorld(Vector2 screenPoint) => camera.ScreenToWorld(screenPoint, camera.Near).XY();

    private void OnTap()
    {
        if (Time.Unscaled - lastTap < DoubleTapSeconds)
            Restore();
        lastTap = Time.Unscaled;
    }

    /// <summary>Keeps the point under the fingers where it is.</summary>
    private void scaleFromPosition(Vector2 screenPoint, float steps)
    {
        var (pivot, zoom) = (InWorld(screenPoint), Math.Clamp(Zoom + steps * scale_factor, MIN_SCALE, MAXSCALE));
        // Position has to change before Scale, since Zoom reads the old scale. With the pivot at
        // 2, the node at 0 and the zoom going from 1 to 1.21, the node lands at 2 - 2 * 1.21 =
        // -0.42.
        Node.Position = new Vector3(pivot + (Node.Position.XY() - pivot) * zoom / Zoom, Node.Position.Z);
        Node.Scale = new Vector3(zoom, zoom, 1);
    }

    private void Pan(Vector2 shift)
    {
        // At zoom 2 the node may stray one half extent from the origin; at 1 or less, not at all.
        var limit = camera.HalfExtent(camera.Near) * Math.Max(Zoom - 1, 0);
        Node.Position = new Vector3(Vector2.Clamp(Node.Position.XY() + shift, -limit, limit), Node.Position.Z);
    }

    private void Settle()
    {
        if (Zoom < 1)
            Restore();
        else
            Pan(Vector2.Zero);
    }

    private void Restore() => (Node.Position, Node.Scale) = (originalPos, Vector3.One);
}
