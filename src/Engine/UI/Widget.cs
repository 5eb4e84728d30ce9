namespace Zuvo.Engine;

/// <summary>
/// A rectangle of the UI, somewhere below a <see cref="Canvas"/> with only widgets between. A plain one stacks its children,
/// centred, and is as large as the largest. Position, scale and angle act on top of the layout, so any widget can be tweened.
/// </summary>
public partial class Widget : Node, ITinted
{
    public Skin? Background { get; set; }

    /// <summary>Multiplies the colours of this widget and everything in it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The point it scales and turns about.</summary>
    public Anchor Pivot { get; set; } = Anchor.Center;

    /// <summary>Children are neither seen nor touched outside this widget.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>When false, no control in it answers, though each still blocks taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Taps stop here. True for controls; plain widgets, pictures and labels let them through.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Taps pass through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether this widget and all that hold it are <see cref="Interactable"/>.</summary>
    public bool CanInteract => Interactable && (Container?.CanInteract ?? true);

    /// <summary>The upright rectangle around it on the canvas.</summary>
    public Rect CanvasRect => Bounds(Size, ToCanvas);

    /// <summary>Its centre on the canvas. Setting it moves <see cref="Node.Position"/>.</summary>
    public Vector2 CanvasPoint
    {
        get => CanvasRect.Centre;
        set => Position = PositionFor(value);
    }

    /// <summary>What clipping and the canvas's edges leave of <see cref="CanvasRect"/>.</summary>
    public Rect VisibleRect
    {
        get
        {
            var rect = CanvasRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
            for (var above = Container; above != null; above = above.Container)
                rect = above.ClipsChildren ? rect.Intersect(above.Window(above.ToCanvas)) : rect;
            return rect;
        }
    }

    /// <summary>Its own rectangle in the space it draws in: from its bottom left corner, y up.</summary>
    protected Rect Area => new(Vector2.Zero, Box);

    /// <summary>How far the children that are not pinned have been scrolled.</summary>
    private protected virtual Vector2 ChildShift => Vector2.Zero;

    /// <summary>A scale of the control's own, apart from the one that tweens and clips drive.</summary>
    private protected virtual float Swell => 1;

    private Matrix3x2 ToCanvas => Container is { } container ? ToParent * container.ToCanvas : ToParent;

    private Matrix3x2 ToParent
    {
        get
        {
            var place = Offset + Position.XY();
            if (Container is { } container)
                place += new Vector2(Corner.X, container.Box.Y - Corner.Y - Box.Y) + (Pinned ? default : container.ChildShift);
            var pivot = Box * new Vector2(Pivot.X, Pivot.Y);
            var matrix = Matrix3x2.CreateScale(Scale.XY() * Swell, pivot);
            if (!Rotation.IsIdentity)
            {
                // Seen straight on, a turn about x or y foreshortens, which is how cards and coins flip.
                var turn = Matrix4x4.CreateFromQuaternion(Rotation);
                matrix.Translation -= pivot;
                matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, pivot.X, pivot.Y);
            }
            matrix.Translation += place;
            return matrix;
        }
    }

    /// <summary>The <see cref="Node.Position"/> that puts its centre at a canvas point: the target for a tween.</summary>
    public Vector3 PositionFor(Vector2 canvasPoint)
    {
        var shift = canvasPoint - CanvasPoint;
        if (Container is { } container && Matrix3x2.Invert(container.ToCanvas, out var inverse))
            shift = Vector2.TransformNormal(shift, inverse);
        return Position + new Vector3(shift, 0);
    }

    /// <summary>A canvas point as an offset from this widget's centre, in its own units.</summary>
    public Vector2 FromCentre(Vector2 canvasPoint)
    {
        var half = Size / 2;
        return Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) - half : Vector2.Zero;
    }

    /// <summary>The nearest widget of a kind among this one and those that hold it.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? Container?.Enclosing<T>();

    /// <summary>This widget and the active ones in it, back to front.</summary>
    public IEnumerable<Widget> ShownSubtree() => Shown.SelectMany(child => child.ShownSubtree()).Prepend(this);

    /// <summary>Has <see cref="Animate"/> called every frame until it says that it is at rest.</summary>
    private protected void StartAnimating() => World.Shared<CanvasList>().Animate(this);

    /// <returns>Whether it wants another frame.</returns>
    internal virtual bool Animate(float seconds) => false;

    protected override void OnLiveChanged()
    {
        if (IsLive && this is not Canvas && Parent is not Widget)
            Log.Error($"{this} cannot be seen: its parent is neither a canvas nor another widget.");
    }

    private static Rect Bounds(Vector2 size, Matrix3x2 matrix)
    {
        var (across, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var extent = Vector2.Abs(across) * size.X + Vector2.Abs(up) * size.Y;
        return Rect.Around(Vector2.Transform(size / 2, matrix), extent);
    }
}
