namespace Zuvo.Harness;

// Input goes the way the window's does. Points are canvas pixels, y up.
public sealed partial class Device
{
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point, int finger = InputState.Mouse)
    {
        World.Input.Press(point, finger);
        Step();
    }

    public void Release(Vector2 point, int finger = InputState.Mouse)
    {
        World.Input.Release(point, finger);
        Step();
    }

    /// <summary>Presses, moves evenly for <paramref name="seconds"/>, rests for <paramref name="hold"/> and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2, double hold = 0)
    {
        Press(from);
        Slide(from, to, seconds);
        Run(hold);
        Release(to);
    }

    /// <summary>Moves a finger that is already down.</summary>
    public void Slide(Vector2 from, Vector2 to, double seconds, int finger = InputState.Mouse)
    {
        var frames = Math.Max(1, (int)(seconds * World.Frames.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)frame / frames), finger);
            Step();
        }
    }

    public void Scroll(Vector2 point, float notches)
    {
        World.Input.Move(point);
        World.Input.Scroll(notches);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.Press(key);
        Step();
        World.Input.Release(key);
    }

    public void Back() => Press(Key.Back);
}
