namespace Zuvo.Harness;

// What a player could see and reach. Captions and texts match without regard to case.
public sealed partial class Device
{
    private const double DefaultPatience = 15;

    // Where on a control a finger is tried, from its middle outwards, for one that is partly covered.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The texts on the screen, back to front, also those that a popup covers.</summary>
    public List<string> Texts() =>
        Look(() => Canvases.Visible().OfType<Label>().Select(label => label.PlainText).Where(text => text != "").ToList());

    /// <summary>Whether some text on the screen contains these words.</summary>
    public bool Shows(string words) => Texts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string words, double seconds = 30) => Lab.WaitUntil(() => Shows(words), seconds, $"\"{words}\" on {Name}");

    /// <summary>The controls that a tap would reach and that would answer, each with a point that reaches it.</summary>
    public List<(Control Control, Vector2 Point)> Reachable() => Look(() => Canvases.Visible().OfType<Control>()
        .Select(control => (Control: control, Point: PointOn(control)))
        .Where(target => target.Point is not null)
        .Select(target => (target.Control, target.Point!.Value))
        .ToList());

    public List<string> Captions() => Reachable().ConvertAll(target => Look(() => target.Control.Caption));

    public bool CanTap(string caption) => Find(caption, 0) is not null;

    /// <summary>
    /// Waits until a control with this caption can be reached, scrolling to it if need be, and taps it. A control's name or
    /// one of its texts will do, and failing those whole words of its caption.
    /// </summary>
    /// <param name="index">Which one, in the tree's order, when several match.</param>
    public void Tap(string caption, int index = 0, double seconds = DefaultPatience) =>
        Tap(() => Find(caption, index), $"\"{caption}\"", seconds);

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

    public string Describe() => IsOn
        ? $"{Name} shows: {string.Join(" | ", Texts())}\n{Name} offers: {string.Join(" | ", Captions())}"
        : $"{Name} is switched off.";

    /// <summary>Reads the world through engine types, which needs no crossing into the game's copy.</summary>
    public T Look<T>(Func<T> read)
    {
        using var scope = World.Enter();
        return read();
    }

    private static Vector2? PointOn(Widget widget)
    {
        var area = widget.VisibleRect;
        if (!widget.IsLive || !widget.CanInteract || area.IsEmpty)
            return null;
        var control = widget.Enclosing<Control>();
        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (Canvases.ControlAt(point) == control)
                return point;
        }

        return null;
    }

    // Out of sight in a list that a finger could scroll.
    private static bool IsScrolledAway(Widget widget) =>
        widget.Enclosing<ScrollView>() is { } list && !list.VisibleRect.Contains(widget.CanvasPoint)
        && Canvases.HitAt(list.VisibleRect.Centre)?.IsWithin(list) == true;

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
            using var scope = World.Enter();
            if ((target = find()) is not null && IsScrolledAway(target))
                target.Enclosing<ScrollView>()!.Reveal(target);
            var before = point;
            point = target is null ? null : PointOn(target);
            return point is { } now && before is { } then && (Vector2.Distance(now, then) < 0.5f || ++moving > 20);
        }
    }

    private Control? Find(string caption, int index) => Look(() =>
    {
        var controls = Canvases.Widgets().OfType<Control>()
            .Where(control => control.Caption.Contains(caption, StringComparison.OrdinalIgnoreCase) || Is(control.Name))
            .Where(control => PointOn(control) is not null || (control.CanInteract && IsScrolledAway(control)))
            .ToList();
        var exact = controls.FindAll(control => Is(control.Caption) || Is(control.Name));
        if (exact.Count == 0)
            exact = controls.FindAll(control => control.ShownSubtree().OfType<Label>().Any(label => Is(label.PlainText)));
        return (exact.Count > 0 ? exact : controls.FindAll(control => HasWords(control.Caption))).ElementAtOrDefault(index);

        bool Is(string text) => text.Equals(caption, StringComparison.OrdinalIgnoreCase);

        bool HasWords(string text) => $" {text} ".Contains($" {caption} ", StringComparison.OrdinalIgnoreCase);
    });
}
