namespace Zuvo.Engine;

/// <summary>Collects what the host reports between frames and shows it to the app, unchanging, for one frame.</summary>
public sealed class InputState
{
    /// <summary>The touch that the mouse makes.</summary>
    public const int Mouse = 0;

    private readonly Queue<(int Id, TouchPhase Phase, Vector2 Position)> reports = new();
    private readonly Queue<(Key Key, bool Down)> keyReports = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private string nextText = "";
    private float nextWheel;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Notches turned this frame; away from the user is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed or pasted this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Text for the clipboard. The host takes it from here.</summary>
    public string? Copied { get; set; }

    public void Press(Vector2 position, int id = Mouse) => reports.Enqueue((id, TouchPhase.Began, position));

    public void Move(Vector2 position, int id = Mouse) => reports.Enqueue((id, TouchPhase.Moved, position));

    public void Release(Vector2 position, int id = Mouse) => reports.Enqueue((id, TouchPhase.Ended, position));

    public void Scroll(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    /// <summary>A key went down, or repeats.</summary>
    public void Press(Key key) => keyReports.Enqueue((key, true));

    public void Release(Key key) => keyReports.Enqueue((key, false));

    internal bool WasPressed(Key key) => pressed.Contains(key);

    internal bool WasReleased(Key key) => released.Contains(key);

    internal bool Take(Key key) => pressed.Remove(key);

    internal bool IsHeld(Key key) => held.Contains(key);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        while (keyReports.TryPeek(out var report) && Apply(report.Key, report.Down))
            keyReports.Dequeue();
        (Wheel, nextWheel, TypedText, nextText) = (nextWheel, 0, nextText, "");

        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
        while (reports.TryPeek(out var report) && Apply(report.Id, report.Phase, report.Position))
            reports.Dequeue();
    }

    // False when the report must wait: a frame sees a key pressed or not, so a second press of it in one frame, as a
    // quick player's Backspaces or arrows on a slow frame give, is kept for the next, and every press counts.
    private bool Apply(Key key, bool down)
    {
        if (!down)
        {
            if (held.Remove(key))
                released.Add(key);
            return true;
        }

        if (!pressed.Add(key))
            return false;
        held.Add(key);
        return true;
    }

    // False when the report must wait: a touch's beginning and its end each get a frame, however quick the click.
    private bool Apply(int id, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(id);
        if (index >= 0 && touches[index].Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        if (id == Mouse)
            Pointer = position;

        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                touches.Add(new Touch(id, phase, position, Vector2.Zero, position));
        }
        else if (touches[index] is var touch && (phase == TouchPhase.Ended || position != touch.Position))
        {
            touches[index] = touch with
            {
                Phase = phase == TouchPhase.Ended ? phase : TouchPhase.Moved,
                Position = position,
                Delta = touch.Delta + position - touch.Position,
            };
        }

        return true;
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }

        return -1;
    }
}
