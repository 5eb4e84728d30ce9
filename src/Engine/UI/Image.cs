/*
 * Sizes and paints a picture: whole, partly filled, cut to a mask or stretched between fixed
 * borders. The content methods give layout the size it wants, and Draw then fits the picture into
 * the box it got and picks one way to paint it. Straight fills shorten a rectangle, while radial
 * ones become a fan of points around the centre. A masked picture is composed when first drawn and
 * kept until the picture or the mask is set anew.
 */
using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>Where a partly filled picture starts. The radial ones start at twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>A picture. Given one side it works out the other; given both, it fits inside them.</summary>
public class Image : Widget
{
    private Picture? masked;

    public Image(Picture? picture = null) => (Picture, Hugs) = (picture, true);

    public Picture? Picture
    {
        get;
        set
        {
            if (field == value)
                return;
            // A picture of the same size leaves the layout as it is, so swapping equal icons costs
            // no new one.
            if (field?.Size != value?.Size)
                Invalidate();
            (field, masked) = (value, null);
        }
    }

    /// <summary>A picture whose opaque part is all that shows of this one.</summary>
    public Picture? Mask { get; set => (field, masked) = (value, null); }
    public bool KeepsAspect { get; set => Change(ref field, value); } = true;

    /// <summary>The border, in the picture's units, that keeps its size while the middle stretches.</summary>
    public Insets? Slice { get; set => Change(ref field, value); }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
    /// <summary>
    /// Draw takes Clockwise and what follows it in the enum for radial, so a new straight direction
    /// has to stand before it.
    /// </summary>
    public FillFrom FillFrom { get; set; }

    /// <summary>
    /// A sliced picture stretches freely, even while KeepsAspect is true.
    /// </summary>
    private bool Proportional => KeepsAspect && Slice == null;

    /// <summary>
    /// A picture of 200 by 50 with its height set to 100 asks for a width of 400. One that fills
    /// the width asks for none of its own.
    /// </summary>
    protected override float ContentWidth() => Picture switch
    {
        null => base.ContentWidth(),
        _ when FillsWidth => 0,
        _ => Proportional && Height is { } height ? height * Picture.Width / Picture.Height : Picture.Width,
    };

    protected override float ContentHeight(float width) => Picture switch
    {
        null => base.ContentHeight(width),
        _ when FillsHeight => 0,
        _ => Proportional ? width * Picture.Height / Picture.Width : Picture.Height,
    };

    protected override void Draw(IPainter painter, Color tint)
    {
        base.Draw(painter, tint);
        if (Picture == null || FillAmount <= 0 || Area.IsEmpty)
            return;
        var picture = Mask == null ? Picture : masked ??= Masked(Picture, Mask);
        // At least 1 each way, so that padding larger than the box cannot turn the size negative.
        var room = Vector2.Max(Box - Padding.Total, Vector2.One);
        // The smaller ratio wins: 200 by 50 in a room of 300 by 100 is scaled by 1.5 to 300 by 75,
        // and centred.
        var size = Proportional ? picture.Size * Math.Min(room.X / picture.Width, room.Y / picture.Height) : room;
        var area = Rect.Around(new Vector2(Padding.Left, Padding.Bottom) + room / 2, size);
        // Slicing the already shortened area keeps the border at the moving end in view, where the
        // plain fills below cut the picture off.
        if (Slice is { } border)
            DrawSliced(painter, picture, Filled(area), border, tint);
        else if (FillAmount >= 1)
            painter.Draw(picture, area, tint);
        else if (FillFrom >= FillFrom.Clockwise)
            DrawSector(painter, picture, area, tint);
        else if (Filled(Rect.Unit) is var part)
            painter.DrawFan(picture, area, [part.Min, new(part.Right, part.Y), part.Max, new(part.X, part.Top)], tint);
    }

    /// <summary>
    /// Works on canvas areas and on the unit square alike. Right and Top move the origin to hold
    /// the far edge: a quarter of 200 from the right starts at 150.
    /// </summary>
    private Rect Filled(Rect whole) => FillFrom switch
    {
        FillFrom.Left => whole with { Width = whole.Width * FillAmount },
        FillFrom.Right => whole with { X = whole.Right - whole.Width * FillAmount, Width = whole.Width * FillAmount },
        FillFrom.Bottom => whole with { Height = whole.Height * FillAmount },
        FillFrom.Top => whole with { Y = whole.Top - whole.Height * FillAmount, Height = whole.Height * FillAmount },
        _ => whole,
    };

    private void DrawSector(IPainter painter, Picture picture, Rect area, Color tint)
    {
        // One point for every eighth of a turn, so that each corner of the square is among them.
        const int Steps = 8;
        Span<Vector2> fan = stackalloc Vector2[Steps + 2];
        fan[0] = new Vector2(0.5f);
        // Rim points, both ends included: 0.3 of a turn gives 4, at 0, 0.125, 0.25 and 0.3. With
        // the centre there are at most 10, which is the size of the span.
        int count = (int)MathF.Ceiling(FillAmount * Steps) + 1;
        for (int i = 0; i < count; i++)
        {
            // Sine as x and cosine as y make the angle start at twelve o'clock and run clockwise.
            var (x, y) = MathF.SinCos(Math.Min((float)i / Steps, FillAmount) * MathF.Tau);
            // Dividing by the longer side moves the point from the circle out to the square: an
            // eighth of a turn becomes (1, 1), the corner.
            var toEdge = new Vector2(FillFrom == FillFrom.Clockwise ? x : -x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
            fan[i + 1] = fan[0] + toEdge / 2;
        }
        painter.DrawFan(picture, area, fan[..(count + 1)], tint);
    }

    private static void DrawSliced(IPainter painter, Picture picture, Rect area, Insets border, Color tint)
    {
        // Borders shrink only when the area is too small for them: 30 and 30 in a width of 40
        // become 20 and 20, with nothing left for the middle. The lower bound of 1 avoids dividing
        // by zero.
        var fit = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, Vector2.One));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        // The same cuts twice: here as fractions of the picture, below in canvas units.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
                if (Cell(to, x, y) is { IsEmpty: false } cell)
                    painter.DrawPart(picture, Cell(from, x, y), cell, tint);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);
    }

    private static Picture Masked(Picture picture, Picture mask) =>
        new($"{picture.Key}&{mask.Key}", picture.Width, picture.Height, canvas =>
        {
            var area = SKRect.Create(picture.Width, picture.Height);
            using var inside = new SKPaint { BlendMode = SKBlendMode.DstIn };
            // The outer layer keeps the mask from erasing what the canvas already holds. The mask
            // needs a layer of its own because DstIn has to act on the whole area, also where the
            // mask draws nothing; the first Restore applies it, the second puts the result on the
            // canvas.
            canvas.SaveLayer();
            picture.Draw(canvas, area);
            canvas.SaveLayer(inside);
            mask.Draw(canvas, area);
            canvas.Restore();
            canvas.Restore();
        });
}
