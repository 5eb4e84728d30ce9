/*
 * Stacks its children down the column: ContentHeight adds up the heights they ask for, and Arrange
 * hands out the height that is really given. Both ask with the same Spread, so a child is measured
 * at the width it is then placed at. Pinned children count in neither.
 */
namespace Zuvo.Engine;

/// <summary>Children from top to bottom, each as wide as the column unless it has a width or an alignment.</summary>
public class Column : Flow
{
    private protected override bool CullsChildren => Container is ScrollView;

    protected override float ContentHeight(float width)
    {
        float height = Gaps();
        foreach (var child in Shown)
            height += child.Pinned ? 0 : child.OuterHeight(width, Spread(child));
        return height;
    }

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        float spare = room.Y - Gaps();
        float weights = 0;
        foreach (var child in Shown)
        {
            if (child.Pinned)
                continue;
            weights += WeightOf(child);
            spare -= WeightOf(child) > 0 ? 0 : child.OuterHeight(room.X, Spread(child));
        }
        // Weighted children soak up the spare height, which leaves Spacing none to share out. With
        // 60 spare, weights of 1 and 3 get 15 and 45; with a shortage they get 0.
        var (y, step) = Spacing(weights > 0 ? 0 : spare);
        foreach (var child in Shown)
        {
            if (child.Pinned)
                continue;
            float weight = WeightOf(child);
            float height = weight > 0 ? Math.Max(spare, 0) * weight / weights : child.OuterHeight(room.X, Spread(child));
            child.Place(at + new Vector2(0, y), room with { Y = height }, Spread(child), true, ChildAlignment ?? Anchor.Center);
            y += height + step;
        }
    }

    private static float WeightOf(Widget child) =>
        child.Grow > 0 ? child.Grow : child.FillsHeight && child.Height == null ? 1 : 0;

    private bool Spread(Widget child) => child.FillsWidth || (child.Spreads && ChildAlignment == null);
}
