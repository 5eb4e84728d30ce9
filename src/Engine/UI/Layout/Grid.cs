/*
 * Cuts its children into lines of up to Columns cells and stacks the lines. ContentHeight and
 * Arrange both walk Shown through LineFrom, each call starting at the End of the one before, so
 * measuring and placing break lines alike.
 */
namespace Zuvo.Engine;

/// <summary>
/// Children in equal columns, each line as high as its highest. <see cref="Flow.Justify"/> places a short last line.
/// </summary>
public class Grid : Flow
{
    public Grid(int columns) => Columns = columns;

    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); }

    private protected override bool CullsChildren => Enclosing<ScrollView>() != null;

    protected override float ContentWidth() => base.ContentWidth() * Columns + Gap * (Columns - 1);

    protected override float ContentHeight(float width)
    {
        // Each line brings a Gap with it, so one is taken off first: two lines of 40 with a Gap of
        // 10 give -10 + 50 + 50 = 90.
        float height = -Gap;
        for (int first = 0; first < Shown.Count;)
        {
            var line = LineFrom(first, CellWidth(width));
            height += line.Cells > 0 ? line.Height + Gap : 0;
            first = line.End;
        }
        return Math.Max(height, 0);
    }

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        float cell = CellWidth(room.X);
        for (int i = 0; i < Shown.Count;)
        {
            var line = LineFrom(i, cell);
            // One empty cell of 50 at a Gap of 10 leaves 60 spare, so Justify.End starts the line
            // at 60; a full line leaves none.
            var (x, step) = Spacing((Columns - line.Cells) * (cell + Gap));
            for (; i < line.End; i++)
            {
                var child = Shown[i];
                if (child.Pinned)
                    continue;
                bool spreadY = child.FillsHeight || (child.Alignment == null && !child.Hugs);
                child.Place(at + new Vector2(x, 0), new Vector2(cell, line.Height), child.Spreads, spreadY, Anchor.Center);
                x += cell + step;
            }
            at.Y += line.Height + Gap;
        }
    }

    private float CellWidth(float width) => Math.Max((width - Gap * (Columns - 1)) / Columns, 0);

    /// <summary>
    /// Pinned children are passed over without using a cell. Columns is at least 1, so End moves
    /// past first and the callers' loops finish.
    /// </summary>
    private (int End, int Cells, float Height) LineFrom(int first, float cell)
    {
        (int end, int cells, float height) = (first, 0, 0);
        for (; end < Shown.Count && cells < Columns; end++)
        {
            if (Shown[end].Pinned)
                continue;
            cells++;
            height = Math.Max(height, Shown[end].OuterHeight(cell, Shown[end].Spreads));
        }
        return (end, cells, height);
    }
}
