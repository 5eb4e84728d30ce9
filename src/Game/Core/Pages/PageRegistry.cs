namespace ZuvoGamesTavrine;

/// <summary>The list of the hub's pages: for each id its behaviour class, its layer and how its widgets are built.</summary>
public sealed class PageRegistry
{
    private readonly List<PageEntry> entries = [];

    internal IReadOnlyList<PageEntry> Entries => entries;

    /// <summary>Lists a page. It is built when first shown or looked up, or with the hub if <paramref name="eager"/>.</summary>
    public void Add<T>(EUIPageId id, PageLayer layer, Func<T, Widget>? layout = null, bool eager = false)
        where T : UIPage, new()
    {
        if (entries.Any(entry => entry.Id == id))
            throw new InvalidOperationException($"{id} is listed twice.");

        entries.Add(new PageEntry(id, layer, typeof(T), eager, () => new T(), page => layout?.Invoke((T)page)));
    }
}

/// <summary>One line of the <see cref="PageRegistry"/>, and its page once that is built.</summary>
internal sealed record PageEntry(
    EUIPageId Id, PageLayer Layer, Type Type, bool Eager, Func<UIPage> Create, Func<UIPage, Widget?> Layout)
{
    public UIPage? Page { get; set; }
}
