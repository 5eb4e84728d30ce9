/*
 * Turns the current touches, mouse and wheel into presses, drags, taps, scrolling and hover. Route
 * sends each touch through Begin, Hold and End, which share a Grip kept under the touch's id from
 * its start to its end. A Grip begins with at most a control, and once a drag finds a scroll view
 * that control is released and can no longer be tapped. Hover is worked out after the touches,
 * from the pointer alone.
 */
namespace Zuvo.Engine;

/// <summary>Gives each touch to the control it began on, until a drag hands it to a scroll view around that control.</summary>
internal sealed class PointerRouter(CanvasList canvases)
{
    /// <summary>Canvas pixels that a tap may wander before it is a drag.</summary>
    private const float DragThreshold = 18;

    private readonly Dictionary<int, Grip> grips = [];
    private Control? hovered;
    /// <summary>
    /// Starts off the canvas corner, so that a pointer resting at (0, 0) still counts as moved the
    /// first time.
    /// </summary>
    private Vector2 lastPointer = new(-1);

    public event Action<Control>? Tapped;

    public InputField? Focused { get; set; }

    public void Route()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Phase == TouchPhase.Ended)
                End(touch);
            else if (grips.TryGetValue(touch.Id, out var grip))
                Hold(grip, touch);
        }
        FollowMouse(World.Current.Input.Pointer);
        Focused?.ReadKeys();
    }

    private void Begin(Touch touch)
    {
        var hit = canvases.HitAt(touch.Position);
        var control = hit?.Enclosing<Control>();
        // Comes before the null check so that a touch on empty space also ends text entry.
        if (control != Focused)
            Focused?.Blur();
        if (hit == null)
            return;
        // A touch that stops a fast glide is not meant for the row that happens to be passing.
        bool caught = hit.Enclosing<ScrollView>()?.Catch() ?? false;
        // A second finger on a control that is already pressed gets a Grip without it, so it can
        // scroll but neither press nor release that control.
        var pressed = !caught && control is { CanInteract: true, IsPressed: false } ? control : null;
        grips[touch.Id] = new Grip(hit) { Control = pressed };
        pressed?.Press(touch);
    }

    private static void Hold(Grip grip, Touch touch)
    {
        // A control that is removed or disabled under the finger is let go at once; the Grip
        // stays, so the touch can still scroll.
        if (grip.Control is { } lost && !(lost.IsLive && lost.CanInteract))
            LetGo(grip, touch);
        var travel = touch.Position - touch.Start;
        // Travel counts from where the touch began: (12, 15) is about 19.2 long, past the
        // threshold, and looks for a vertical scroll view as 15 is more than 12. If none is found,
        // later moves try again.
        if (grip.Scroll == null && grip.Control is not { KeepsDrags: true } && travel.Length() > DragThreshold)
        {
            grip.Scroll = ScrollAround(grip.Hit, sideways: Math.Abs(travel.X) > Math.Abs(travel.Y));
            if (grip.Scroll != null)
                LetGo(grip, touch);
        }
        grip.Scroll?.Drag(touch.Delta);
        if (touch.Delta != Vector2.Zero)
            grip.Control?.Drag(touch);
    }

    private void End(Touch touch)
    {
        if (!grips.Remove(touch.Id, out var grip))
            return;
        // The last movement can arrive together with the end. Holding once more lets a quick flick
        // still become a scroll, which then flings instead of tapping.
        if (touch.Delta != Vector2.Zero)
            Hold(grip, touch);
        grip.Scroll?.Fling();
        if (grip.Control is not { } control)
            return;
        // Judged before Release, while the control is still in its pressed state.
        bool tapped = control.IsLive && control.CanInteract && IsStillOn(control, touch);
        control.Release(touch);
        if (!tapped)
            return;
        Log.Guard(Tapped, control);
        Log.Guard(static target => target.Tap(), control);
    }

    // A pressed control shrinks, so a touch that began on its very edge and stayed put may now be just outside it.
    private bool IsStillOn(Control control, Touch touch) => canvases.HitAt(touch.Position)?.Enclosing<Control>() == control
        || (!control.CanvasRect.Contains(touch.Position) && Vector2.Distance(touch.Position, touch.Start) <= DragThreshold);

    private void FollowMouse(Vector2 pointer)
    {
        // A hovered control that is no longer live forces a fresh look even when the pointer
        // rests.
        if (pointer == lastPointer && Input.Wheel == 0 && Input.Touches.Count == 0 && hovered is not { IsLive: false })
            return;
        lastPointer = pointer;
        var hit = canvases.HitAt(pointer);
        if (Input.Wheel != 0 && hit != null)
            (ScrollAround(hit, sideways: false) ?? ScrollAround(hit, sideways: true))?.Roll(Input.Wheel);
        var control = hit?.Enclosing<Control>() is { CanInteract: true } found ? found : null;
        if (control == hovered)
            return;
        hovered?.Hover(false);
        hovered = control;
        hovered?.Hover(true);
    }

    private static void LetGo(Grip grip, Touch touch)
    {
        var control = grip.Control;
        grip.Control = null;
        control?.Release(touch);
    }

    /// <summary>
    /// Climbs from the hit widget outwards and passes over scroll views with nothing to scroll, so
    /// a short list inside a long page lets the page move.
    /// </summary>
    private static ScrollView? ScrollAround(Widget hit, bool sideways)
    {
        for (var widget = hit; widget != null; widget = widget.Container)
            if (widget is ScrollView { CanInteract: true, Range: > 0 } scroll && scroll.Horizontal == sideways)
                return scroll;
        return null;
    }

    private sealed record Grip(Widget Hit)
    {
        public Control? Control { get; set; }
        public ScrollView? Scroll { get; set; }
    }
}
