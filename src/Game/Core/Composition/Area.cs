namespace ZuvoGamesTavrine;

/// <summary>What one area of the app adds to it: scenes, managers of the hub scene, and hub pages.</summary>
internal abstract class Area
{
    /// <summary>Every area. Their managers wake in this order.</summary>
    public static IReadOnlyList<Area> All { get; } =
    [
        new ServicesArea(), new NetArea(), new CatalogueArea(), new RoomsArea(),
        new MenuArea(), new MatchmakingArea(), new StoreArea(), new CompetitionsArea(), new SocialArea(),
        new LudoArea(), new CarromArea(), new CricketArea(),
    ];

    /// <summary>Calls <see cref="Scenes.Define"/> for each scene that the area brings.</summary>
    public virtual void DefineScenes() { }

    /// <summary>
    /// A game's scene, loaded for a match a frame's share at a time behind the hub's loading page. The game that is the
    /// app has no page to load behind and shows its first screen from the first frame, so it is built at once.
    /// </summary>
    protected static void DefineGame(string name, Action<Node> atOnce, Func<Node, System.Collections.IEnumerable> inSteps)
    {
        if (AppShell.IsGame(name))
            Scenes.Define(name, atOnce);
        else
            Scenes.Define(name, inSteps);
    }

    /// <summary>Attaches the components that live as long as the hub. None wakes before all are attached.</summary>
    public virtual void AddManagers(Node hub) { }

    public virtual void AddPages(PageRegistry pages) { }
}
