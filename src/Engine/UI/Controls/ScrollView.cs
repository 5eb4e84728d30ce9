namespace Zuvo.Engine;

/// <summary>
/// A column (or row) that scrolls by drag and wheel and draws only what is in sight. Add the rows straight to it;
/// pinned children stay put. It takes the room that its own column or row leaves over.
/// </summary>
public class ScrollView : Flow
{
    private const float WheelStep = 190;

    /// <summary>Rates of decay, per second.</summary>
    private const float Friction = 3.2f;
    private const float Spring = 16;

    /// <summary>Canvas pixels a second.</summary>
    private const float RestSpeed = 20;
    private const float CatchSpeed = 500;
    private const float TopSpeed = 7000;

    /// <summary>How much of a drag past either end the content follows.</summary>
    private const float Give = 0.35f;

    /// <summary>The mark beside a column that shows how much more there is.</summary>
    private const float ThumbWidth = 8;
    private const float ShortestThumb = 80;
    private static readonly Skin Thumb = new("scroll thumb", static (canvas, rect) =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.25f) };
        canvas.DrawRoundRect(rect, ThumbWidth / 2, ThumbWidth / 2, paint);
    });

    private float range;
    private float position;
    private float speed;
    private float? goal;
    private bool held;

    public ScrollView(bool horizontal = false)
    {
        Horizontal = horizontal;
        (ClipsChildren, BlocksTaps, FillsWidth, FillsHeight) = (true, true, true, !horizontal);
    }

    /// <summary>The content moved, whether by the player or by code.</summary>
    public event Action? Scrolled;

    public bool Horizontal { get; }

    /// <summary>When positive, a drag comes to rest on a multiple of this: the pitch of a carousel's pages.</summary>
    public float Snap { get; set; }

    /// <summary>How far it can scroll.</summary>
    public float Range
    {
        get
        {
            Root.LayOutAsRoot();
            return range;
        }
    }

    /// <summary>Canvas pixels scrolled from the top (or left).</summary>
    public float ScrollPosition
    {
        get => position;
        set
        {
            (speed, goal) = (0, null);
            // Before its page is shown its size is not final; layout then brings the position into range.
            MoveTo(Math.Clamp(value, 0, Root is Canvas && IsLive ? Range : float.MaxValue));
            Invalidate();
        }
    }

    /// <summary>0 at the top (or left), 1 at the end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, position);
        set => ScrollPosition = value >= 1 ? float.MaxValue : value * Range;
    }

    private protected override bool CullsChildren => true;

    // Only the ends cut the content off; at the sides its shadows and badges may stand out.
    private protected override Vector2 ClipSlack => (Horizontal ? Vector2.UnitY : Vector2.UnitX) * Overhang;
    private protected override Vector2 ChildShift => Onward * MathF.Round(position);

    /// <summary>The way the content moves as the position grows.</summary>
    private Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void GlideTo(float scrollPosition)
    {
        (speed, goal) = (0, Math.Clamp(scrollPosition, 0, Range));
        StartAnimating();
    }

    /// <summary>Scrolls a widget inside it as near to the middle as it will go.</summary>
    public void Reveal(Widget widget, bool glide = false)
    {
        float target = MathF.Round(position) - Vector2.Dot(FromCentre(widget.CanvasPoint), Onward);
        if (glide)
            GlideTo(target);
        else
            ScrollPosition = target;
    }

    /// <summary>Stops a glide.</summary>
    /// <returns>Whether it was a fast one.</returns>
    internal bool Catch()
    {
        bool fast = Math.Abs(speed) > CatchSpeed;
        speed = 0;
        return fast;
    }

    internal void Drag(Vector2 delta)
    {
        float step = Vector2.Dot(delta, Onward);
        (held, goal) = (true, null);
        if (Time.UnscaledDelta > 0)
            speed = Math.Clamp(float.Lerp(speed, step / Time.UnscaledDelta, 0.5f), -TopSpeed, TopSpeed);
        float inside = Math.Clamp(position + step, Math.Min(position, 0), Math.Max(position, Range));
        MoveTo(float.Lerp(inside, position + step, Give));
    }

    internal void Fling()
    {
        held = false;
        if (Snap > 0)
            GlideTo(MathF.Round((position + Math.Clamp(speed / Friction, -Snap / 2, Snap / 2)) / Snap) * Snap);
        StartAnimating();
    }

    internal void Roll(float notches) => GlideTo((goal ?? position) - notches * (Snap > 0 ? Snap : WheelStep));

    internal override bool Animate(float seconds)
    {
        if (held)
            return false;
        if (position < 0 || position > Range)
            GlideTo(goal ?? position);
        if (goal is { } target)
        {
            float next = float.Lerp(target, position, MathF.Exp(-Spring * seconds));
            goal = Math.Abs(next - target) < 0.5f ? null : goal;
            MoveTo(goal == null ? target : next);
            return goal != null;
        }
        speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);
        MoveTo(position + speed * seconds);
        return speed != 0;
    }

    protected override void Draw(IPainter painter, Color tint)
    {
        base.Draw(painter, tint);
        if (Horizontal || range < 1)
            return;
        float length = Math.Max(Box.Y * Box.Y / (Box.Y + range), ShortestThumb);
        float bottom = Maths.Lerp(Box.Y - length, 0, position / range);
        Thumb.Paint(painter, new Rect(Box.X + 1.5f * ThumbWidth, bottom, ThumbWidth, length), tint);
    }

    protected override float ContentWidth() => Horizontal ? Length(0) : base.ContentWidth();

    protected override float ContentHeight(float width) => Horizontal ? base.ContentHeight(Screen.Width) : Length(width);

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        float spare = (Horizontal ? room.X : room.Y) - Length(room.X);
        var (along, step) = Spacing(Math.Max(spare, 0));
        foreach (var child in Shown)
        {
            if (child.Pinned)
                continue;
            float length = LengthOf(child, room.X);
            var slot = Horizontal ? room with { X = length } : room with { Y = length };
            var corner = at + Vector2.Abs(Onward) * along;
            child.Place(corner, slot, child.Spreads, child.FillsHeight, ChildAlignment ?? Anchor.Center);
            along += length + step;
        }
        range = Math.Max(-spare, 0);
        goal = goal > range ? range : goal;
        if (!held && goal == null && speed == 0 && Root is Canvas)
            position = Math.Clamp(position, 0, range);
    }

    private float LengthOf(Widget child, float width) => Horizontal ? child.OuterWidth : child.OuterHeight(width, child.Spreads);

    private float Length(float width)
    {
        float length = Gaps();
        foreach (var child in Shown)
            length += child.Pinned ? 0 : LengthOf(child, width);
        return length;
    }

    private void MoveTo(float next)
    {
        if (next == position)
            return;
        position = next;
        Log.Guard(Scrolled);
    }
}
