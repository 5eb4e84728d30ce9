/*
 * Splits its width among its children through Share, which ContentHeight and Arrange both call, so
 * heights are measured at the widths that are later placed. Spare width goes to weighted children
 * or, without any, to Spacing; a shortage is taken from unweighted children that have no fixed
 * Width.
 */
namespace Zuvo.Engine;

/// <summary>Children from left to right, centred. When room runs out, those without a fixed width give way.</summary>
public class Row : Flow
{
    public Row() => Justify = Justify.Center;

    protected override float ContentWidth()
    {
        float width = Gaps();
        foreach (var child in Shown)
            width += child.Pinned ? 0 : child.OuterWidth;
        return width;
    }

    protected override float ContentHeight(float width)
    {
        var shares = Share(width);
        float height = 0;
        foreach (var child in Shown)
            if (!child.Pinned)
                height = Math.Max(height, child.OuterHeight(shares.Of(child), spread: true));
        return height;
    }

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        var shares = Share(room.X);
        var (x, step) = Spacing(shares.Spare);
        foreach (var child in Shown)
        {
            if (child.Pinned)
                continue;
            var slot = room with { X = shares.Of(child) };
            child.Place(at + new Vector2(x, 0), slot, spreadX: true, child.FillsHeight, ChildAlignment ?? Anchor.Center);
            x += slot.X + step;
        }
    }

    /// <summary>
    /// Grow counts even beside a fixed Width, whereas FillsWidth does not.
    /// </summary>
    private static float WeightOf(Widget child) => child.Grow > 0 ? child.Grow : child.FillsWidth && child.Width == null ? 1 : 0;

    /// <summary>
    /// At a width of 200 with no Gap, a fixed child of 120 and a free one of 100 leave -20, so
    /// Squeeze is 1 - 20 / 100 = 0.8 and the free one gets 80.
    /// </summary>
    private Shares Share(float width)
    {
        float spare = width - Gaps();
        float weights = 0;
        float yielding = 0;
        foreach (var child in Shown)
        {
            if (child.Pinned)
                continue;
            weights += WeightOf(child);
            if (WeightOf(child) > 0)
                continue;
            spare -= child.OuterWidth;
            yielding += child.Width == null ? child.OuterWidth : 0;
        }
        if (spare >= 0)
            return weights > 0 ? new Shares(spare / weights, 1, 0) : new Shares(0, 1, spare);
        // Weighted children get nothing here. What squeezing to zero cannot cover stays as a
        // negative Spare, which under Justify.Center makes the row stick out equally on both
        // sides.
        return new Shares(0, yielding > 0 ? Math.Max(1 + spare / yielding, 0) : 1, Math.Min(spare + yielding, 0));
    }

    private readonly record struct Shares(float PerWeight, float Squeeze, float Spare)
    {
        public float Of(Widget child) =>
            WeightOf(child) > 0 ? WeightOf(child) * PerWeight : child.OuterWidth * (child.Width == null ? Squeeze : 1);
    }
}
