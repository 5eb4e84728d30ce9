/*
 * Gives UI tests a world, a canvas and pointer gestures. The test runner builds a new instance for
 * each test, so trees and input start afresh, and Dispose ends the world.
 */
namespace Zuvo.Tests;

/// <summary>A bare world with one canvas and a mouse.</summary>
public abstract class UiBench : IDisposable
{
    protected static readonly TextStyle Plain = new(40);

    /// <summary>
    /// Property initialisers run before this body, so Bare already exists here.
    /// </summary>
    protected UiBench() => Canvas = Bare.Root.Add(new Canvas());

    protected BareWorld Bare { get; } = new();
    protected Canvas Canvas { get; }
    protected InputState Mouse => Bare.World.Input;

    public void Dispose() => Bare.Dispose();

    protected static Widget Box(float width, float height) => new Widget().Size(width, height);

    /// <summary>
    /// With no frames the loop in Drag is skipped, and so is its division by frames.
    /// </summary>
    protected void Tap(Widget widget) => Drag(widget.CanvasPoint, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 5, int rest = 0)
    {
        Mouse.Press(from);
        Bare.Step();
        for (int i = 1; i <= frames; i++)
        {
            // Moves in equal parts: 100 over 5 frames goes 20, 40 and so on to 100.
            Mouse.Move(from + by * i / frames);
            Bare.Step();
        }
        Bare.Step(rest);
        Mouse.Release(from + by);
        Bare.Step();
    }

    protected List<string> Painted()
    {
        var painter = new Recorder { Keys = [] };
        Canvases.Paint(painter);
        return painter.Keys;
    }

    /// <summary>
    /// Notes one key per fill or picture, in paint order. Clips are ignored, so something clipped
    /// away still counts if it is drawn.
    /// </summary>
    protected sealed class Recorder : IPainter
    {
        public List<string>? Keys { get; init; }
        public Matrix3x2 Transform { get; set; }

        public void Fill(Rect area, Color color) => Keys?.Add(color.ToString());

        public void Draw(Picture picture, Rect area, Color tint) => Keys?.Add(picture.Key);

        public void DrawPart(Picture picture, Rect part, Rect area, Color tint) => Draw(picture, area, tint);

        public void DrawFan(Picture picture, Rect area, ReadOnlySpan<Vector2> fan, Color tint) => Draw(picture, area, tint);

        public void PushClip(Rect canvasArea) { }

        public void PopClip() { }
    }
}
