namespace Zuvo.Engine;

public partial class Widget
{
    /// <summary>How far shadows and badges may stand out of a row before cutting it off would show.</summary>
    private protected const float Overhang = 60;

    /// <summary>Whether children that lie out of sight are skipped with all that is in them.</summary>
    private protected virtual bool CullsChildren => false;

    /// <summary>How much wider and higher than the widget its clip is.</summary>
    private protected virtual Vector2 ClipSlack => Vector2.Zero;

    private protected virtual Color Shade => Tint;

    /// <summary>Whether it paints over the whole of the screen, so that nothing behind it need be drawn.</summary>
    internal bool HidesScreen => IsUnmovedSheet && (Background is { Opaque: true } || FrontmostCover() >= 0);

    private bool IsUnmovedSheet => Box == Screen.Size && Alpha >= 1 && Shade.A >= 1 && ToParent.IsIdentity;

    /// <param name="covering">It is known to <see cref="HidesScreen"/>.</param>
    internal void Paint(IPainter painter, Matrix3x2 parentToCanvas, Color tint, Rect clip, bool covering)
    {
        tint *= Shade.WithAlpha(Shade.A * Maths.Clamp01(Alpha));
        var matrix = ToParent * parentToCanvas;
        if (tint.A <= 0 || matrix.GetDeterminant() == 0 || IsCulled(matrix, clip))
            return;
        int cover = covering ? FrontmostCover() : -1;
        painter.Transform = matrix;
        if (cover < 0)
            Draw(painter, tint);
        if (ClipsChildren)
            painter.PushClip(clip = clip.Intersect(Window(matrix)));
        for (int i = Math.Max(cover, 0); i < Shown.Count; i++)
            Shown[i].Paint(painter, matrix, tint, clip, covering: i == cover);
        if (ClipsChildren)
            painter.PopClip();
    }

    /// <summary>
    /// Paints the background of the frontmost widget that hides the screen, this one or one within it, and none of what
    /// lies on that background: the backdrop that a screen shows. A sheet that hides the screen has not moved.
    /// </summary>
    internal void PaintBackdrop(IPainter painter, Color tint)
    {
        tint *= Shade;
        if (FrontmostCover() is >= 0 and var cover)
        {
            Shown[cover].PaintBackdrop(painter, tint);
            return;
        }

        painter.Transform = Matrix3x2.Identity;
        Background?.Paint(painter, Area, tint);
    }

    internal Widget? Hit(Vector2 inParent)
    {
        var matrix = ToParent;
        if (IgnoresPointer || IsCulled(matrix, Rect.Around(inParent, Vector2.One)) || !Matrix3x2.Invert(matrix, out var inverse))
            return null;
        var point = Vector2.Transform(inParent, inverse);
        if (ClipsChildren && !Window(Matrix3x2.Identity).Contains(point))
            return null;
        for (int i = Shown.Count - 1; i >= 0; i--)
            if (Shown[i].Hit(point) is { } hit)
                return hit;
        return BlocksTaps && Area.Contains(point) ? this : null;
    }

    /// <summary>Draws this widget within <see cref="Area"/>, behind its children.</summary>
    protected virtual void Draw(IPainter painter, Color tint) => Background?.Paint(painter, Area, tint);

    private bool IsCulled(Matrix3x2 matrix, Rect sight) =>
        !Pinned && Container is { CullsChildren: true } && !Bounds(Box, matrix).Inflate(Overhang).Overlaps(sight);

    private Rect Window(Matrix3x2 matrix) => Bounds(Box + ClipSlack, Matrix3x2.CreateTranslation(-ClipSlack / 2) * matrix);

    private int FrontmostCover() => Shown.FindLastIndex(static child => child.HidesScreen);
}
