/*
 * Keeps live canvases sorted by order, and hooks pointer routing and the animation and layout of
 * widgets into the world's frame phases. Canvases report here through Update when their liveness
 * or order changes.
 */
namespace Zuvo.Engine;

/// <summary>A world's live canvases from back to front, and the frame work of their widgets.</summary>
internal sealed class CanvasList
{
    private readonly List<Widget> animating = [];

    public CanvasList()
    {
        Pointers = new PointerRouter(this);
        World.EachFrame(Pointers.Route, FramePhase.Input);
        World.EachFrame(FinishFrame, FramePhase.Layout);
    }

    public List<Canvas> Live { get; } = [];
    public PointerRouter Pointers { get; }

    public void Update(Canvas canvas)
    {
        Live.Remove(canvas);
        // Goes in after the last canvas of equal or lower order: with 0, 0, 5 present, a new 0
        // lands at index 2. If none is lower or equal, -1 + 1 puts it at the back.
        if (canvas.IsLive)
            Live.Insert(Live.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    public void Animate(Widget widget)
    {
        if (!animating.Contains(widget))
            animating.Add(widget);
    }

    public Widget? HitAt(Vector2 point)
    {
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            Live[i].LayOutAsRoot();
            if (Live[i].Hit(point) is { } hit)
                return hit;
        }
        return null;
    }

    private void FinishFrame()
    {
        // Walks backwards so that RemoveAt skips none, and a widget added meanwhile waits for the
        // next frame. Animating comes before layout so that the layout takes in this frame's
        // changes.
        for (int i = animating.Count - 1; i >= 0; i--)
            if (animating[i].IsDestroyed || !animating[i].Animate(Time.UnscaledDelta))
                animating.RemoveAt(i);
        foreach (var canvas in Live)
            canvas.LayOutAsRoot();
    }
}
