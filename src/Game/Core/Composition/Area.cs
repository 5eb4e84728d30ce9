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

    /// <summary>Attaches the components that live as long as the hub. None wakes before all are attached.</summary>
    public virtual void AddManagers(Node hub) { }

    public virtual void AddPages(PageRegistry pages) { }
}
