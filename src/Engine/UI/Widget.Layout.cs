namespace Zuvo.Engine;

// Layout works from the parent's top left corner with y down; only the public faces count y up.
// Widths are settled first and heights follow from them, so that wrapped text needs no second pass.
public partial class Widget
{
    private readonly List<Widget> shown = [];
    private bool shownIsStale = true;
    private bool needsArranging = true;
    private float wantedWidth = float.NaN;
    private float wantedHeight;
    private float heightWasFor = float.NaN;
    private Vector2 corner;

    /// <summary>A fixed width; null takes it from the content or the container.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; null takes it from the content or the container.</summary>
    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Takes all the width on offer; in a row, a share of what the others leave.</summary>
    public bool FillsWidth { get; set => Change(ref field, value); }

    /// <summary>Takes all the height on offer; in a column, a share of what the others leave.</summary>
    public bool FillsHeight { get; set => Change(ref field, value); }

    /// <summary>This widget's share of the room left over along its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps its own size in a column or a grid cell, as pictures and buttons do, where others spread.</summary>
    public bool Hugs { get; set => Change(ref field, value); }
    public Insets Margin { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where it sits in the room it is given; null leaves that to the container.</summary>
    public Anchor? Alignment { get; set => Change(ref field, value); }

    /// <summary>A pinned widget floats over its parent's whole rectangle and takes no room in a row, column or grid.</summary>
    public bool Pinned { get; set => Change(ref field, value); }

    /// <summary>A fixed shift from the laid-out place, y up. Tweens move <see cref="Node.Position"/> on top of it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size that layout gives it, brought up to date if need be.</summary>
    public Vector2 Size
    {
        get
        {
            Root.LayOutAsRoot();
            return Box;
        }
    }

    /// <summary>The size from the last layout.</summary>
    protected internal Vector2 Box { get; private set; }

    /// <summary>The active children that are laid out here, back to front.</summary>
    protected internal List<Widget> Shown
    {
        get
        {
            if (!shownIsStale)
                return shown;
            shownIsStale = false;
            shown.Clear();
            for (int i = 0; i < Children.Count; i++)
                if (Children[i] is Widget { Active: true } child and not Canvas)
                    shown.Add(child);
            return shown;
        }
    }

    internal Vector2 Corner => corner;
    internal Widget? Container => this is Canvas ? null : Parent as Widget;
    internal Widget Root => Container?.Root ?? this;

    /// <summary>The width it asks for, margins included.</summary>
    internal float OuterWidth
    {
        get
        {
            if (float.IsNaN(wantedWidth))
                wantedWidth = Width ?? Limit(ContentWidth() + Padding.Horizontal, MinSize.X, MaxSize.X);
            return wantedWidth + Margin.Horizontal;
        }
    }

    /// <summary>Whether it spreads across a column or a grid cell.</summary>
    internal bool Spreads => FillsWidth || (Alignment == null && !Hugs);

    /// <summary>The height it asks for, margins included, when it is offered <paramref name="room"/> across.</summary>
    internal float OuterHeight(float room, bool spread) => HeightAt(WidthIn(room, spread)) + Margin.Vertical;

    /// <summary>Puts it in a slot of its parent. Where it does not spread, it keeps its own size and is aligned.</summary>
    internal void Place(Vector2 at, Vector2 room, bool spreadX, bool spreadY, Anchor fallback)
    {
        float width = WidthIn(room.X, spreadX);
        float height = Height ?? (spreadY ? Limit(room.Y - Margin.Vertical, MinSize.Y, MaxSize.Y) : HeightAt(width));
        var size = new Vector2(width, height);
        corner = at + Margin.Corner + (room - Margin.Total - size) * (Alignment ?? fallback).FromTop;
        Resize(size);
    }

    internal virtual void LayOutAsRoot()
    {
        float width = OuterWidth - Margin.Horizontal;
        Resize(new Vector2(width, HeightAt(width)));
    }

    /// <summary>Says that what this widget asks for has changed.</summary>
    protected void Invalidate()
    {
        for (var widget = this; widget != null; widget = widget.Container)
        {
            widget.needsArranging = true;
            widget.wantedWidth = float.NaN;
            widget.heightWasFor = float.NaN;
        }
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    protected override void OnChildrenChanged()
    {
        shownIsStale = true;
        Invalidate();
    }

    protected virtual float ContentWidth()
    {
        bool onlyPinned = HoldsOnlyPinned();
        float width = 0;
        foreach (var child in Shown)
            if (onlyPinned || !child.Pinned)
                width = Math.Max(width, child.OuterWidth);
        return width;
    }

    protected virtual float ContentHeight(float width)
    {
        bool onlyPinned = HoldsOnlyPinned();
        float height = 0;
        foreach (var child in Shown)
            if (onlyPinned || !child.Pinned)
                height = Math.Max(height, child.OuterHeight(width, child.FillsWidth));
        return height;
    }

    /// <summary>Places the children that are not pinned, inside the padding.</summary>
    protected virtual void Arrange(Vector2 at, Vector2 room)
    {
        foreach (var child in Shown)
            if (!child.Pinned)
                child.Place(at, room, child.FillsWidth, child.FillsHeight, Anchor.Center);
    }

    private protected void Resize(Vector2 size)
    {
        if (!needsArranging && size == Box)
            return;
        needsArranging = false;
        Box = size;
        Arrange(Padding.Corner, Vector2.Max(size - Padding.Total, Vector2.Zero));
        foreach (var child in Shown)
            if (child.Pinned)
                child.Place(Vector2.Zero, size, child.FillsWidth, child.FillsHeight, Anchor.Center);
    }

    private static float Limit(float value, float min, float max) => Math.Max(Math.Min(value, max), min);

    private bool HoldsOnlyPinned() => Shown.TrueForAll(static child => child.Pinned);

    private float WidthIn(float room, bool spread)
    {
        if (Width is { } width)
            return width;
        if (spread)
            return Limit(room - Margin.Horizontal, 0, MaxSize.X);
        // A pinned widget may stand out of a small parent, as a caption under an icon does.
        bool standsOut = Pinned && this is not Label { Wraps: true } && Container is not Canvas;
        return Math.Max((standsOut ? OuterWidth : Math.Min(OuterWidth, room)) - Margin.Horizontal, 0);
    }

    private float HeightAt(float width)
    {
        if (width != heightWasFor)
        {
            float inner = Math.Max(width - Padding.Horizontal, 0);
            wantedHeight = Height ?? Limit(ContentHeight(inner) + Padding.Vertical, MinSize.Y, MaxSize.Y);
            heightWasFor = width;
        }
        return wantedHeight;
    }
}
