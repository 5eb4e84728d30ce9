namespace Zuvo.Harness;

// The device's screen as Sight reads it, and taps by caption.
public sealed partial class Device
{
    private const double DefaultPatience = 15;
    private const int FramesToComeToRest = 20;

    /// <inheritdoc cref="Sight.Texts"/>
    public List<string> Texts() => Look(Sight.Texts);

    /// <summary>Whether some text on the screen contains these words.</summary>
    public bool Shows(string words) => Look(() => Sight.Shows(words));

    public void WaitForText(string words, double seconds = 30) => Lab.WaitUntil(() => Shows(words), seconds, $"\"{words}\" on {Name}");

    /// <inheritdoc cref="Sight.Reachable"/>
    public List<(Control Control, Vector2 Point)> Reachable() => Look(Sight.Reachable);

    public List<string> Captions() => Look(Sight.Captions);

    public bool CanTap(string caption) => Look(() => Sight.Find(caption)) is not null;

    /// <summary>Waits until <see cref="Sight.Find"/> finds the control, and taps it.</summary>
    public void Tap(string caption, int index = 0, double seconds = DefaultPatience) =>
        Tap(() => Sight.Find(caption, index), $"\"{caption}\"", seconds);

    /// <summary>Taps these controls one after another.</summary>
    public Device Taps(params string[] captions)
    {
        foreach (var caption in captions)
            Tap(caption);
        return this;
    }

    /// <summary>Taps a widget that was fetched with <see cref="Get{T}"/>, once nothing covers it.</summary>
    public void Tap(Widget widget, double seconds = DefaultPatience) => Tap(() => widget, widget.ToString(), seconds);

    /// <summary>Replaces the text of the field with this placeholder or name.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Press(Key.End);
        for (var left = Look(() => Canvases.Focused?.Text.Length ?? 0); left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    public string Describe() => IsOn ? $"{Name} {Look(Sight.Describe)}" : $"{Name} is switched off.";

    /// <summary>Reads the world through engine types, which needs no crossing into the game's copy.</summary>
    public T Look<T>(Func<T> read)
    {
        using var scope = World.Enter();
        return read();
    }

    private void Tap(Func<Widget?> find, string what, double seconds)
    {
        Widget? target = null;
        Vector2? point = null;
        var (frame, moving) = (-1L, 0);
        Lab.WaitUntil(IsReady, seconds, $"{what} to be tappable on {Name}");
        if (Look(() => target!.Enclosing<Control>()) is { HasHandler: false })
            throw new FaultException($"{what} on {Name} is bound to nothing.");
        Tap(point!.Value);

        // Like a player, waits for a control to stop sliding in, though not for one that never rests.
        bool IsReady()
        {
            if (frame == World.Frames.Frame)
                return false;
            frame = World.Frames.Frame;
            var before = point;
            point = Look(() => Sight.AimAt(target = find()));
            return point is { } now && before is { } then && (Vector2.Distance(now, then) < 0.5f || ++moving > FramesToComeToRest);
        }
    }
}
