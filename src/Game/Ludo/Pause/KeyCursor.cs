namespace LudoBrixoPelgo;

/// <summary>Moves a highlight round a page's items with two keys, and works the highlighted one with the space bar.</summary>
public sealed class KeyCursor(Key back, Key forward)
{
    private readonly List<(Widget Mark, Action Use)> items = [];

    public int Index { get; private set; }

    /// <summary>Returns the item with its highlight around it.</summary>
    public Widget Add(Widget item, Action use)
    {
        var mark = new Widget().Background(Skins.Plate(Color.Clear, Color.White.WithAlpha(0.7f), 46, rim: 4)).Cover()
            .Untouchable();
        items.Add((mark, use));
        return Ui.Stack(item.FillX(), mark).Padding(12);
    }

    public void Select(int index)
    {
        Index = (index + items.Count) % items.Count;
        for (int i = 0; i < items.Count; i++)
            items[i].Mark.Active = i == Index;
    }

    public void ReadKeys()
    {
        if (Input.Take(back))
            Select(Index - 1);
        if (Input.Take(forward))
            Select(Index + 1);
        if (Input.Take(Key.Space))
            items[Index].Use();
    }
}
