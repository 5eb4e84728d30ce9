namespace ZuvoGamesTavrine;

/// <summary>Shows, hides and hands out the hub's pages by id, and passes the frames on to those that show.</summary>
/// <remarks>There is no stack: showing a page never hides another. A page is built the first time it is needed.</remarks>
public sealed partial class UIManager : KT.CKTGameManager
{
    private readonly PageEntry[] m_lstOfPages;
    private readonly Dictionary<EUIPageId, PageEntry> entriesById;
    private readonly Dictionary<Type, PageEntry> entriesByType = [];
    private readonly HubCanvas canvas;

    public UIManager(PageRegistry registry, HubCanvas canvas)
    {
        this.canvas = canvas;
        m_lstOfPages = [.. registry.Entries];
        entriesById = m_lstOfPages.ToDictionary(entry => entry.Id);
        foreach (var entry in m_lstOfPages)
            entriesByType.TryAdd(entry.Type, entry);
        Instance = this;
    }

    private static readonly WorldLocal<UIManager> instance = new();

    public static UIManager Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>The page last chosen from the tab bar.</summary>
    public EUIPageId LastPageSelected { get; set; }

    /// <summary>The id of every listed page.</summary>
    public IEnumerable<EUIPageId> PageIds => m_lstOfPages.Select(entry => entry.Id);

    /// <summary>The pages that show, from back to front.</summary>
    public IEnumerable<UIPage> ShownPages => m_lstOfPages
        .Select(entry => entry.Page).OfType<UIPage>().Where(page => page.Active)
        .OrderBy(page => page.Layer).ThenBy(page => page.Node.SiblingIndex);

    /// <summary>The page of this class; for a class that serves several ids, the first listed.</summary>
    public static T Page<T>() where T : UIPage =>
        Instance.entriesByType.TryGetValue(typeof(T), out var entry)
            ? (T)Instance.PageOf(entry)
            : throw new InvalidOperationException($"No area lists a {typeof(T).Name}.");

    /// <summary>The page with this id, which must be a <typeparamref name="T"/>.</summary>
    public static T Page<T>(EUIPageId id) where T : UIPage =>
        Instance.GetPage<T>(id) ?? throw new InvalidOperationException($"No area lists {id} as a {typeof(T).Name}.");

    public T? GetPage<T>(EUIPageId id) where T : UIPage => GetPageByEnum(id) as T;

    public UIPage? GetPageByEnum(EUIPageId id) => entriesById.TryGetValue(id, out var entry) ? PageOf(entry) : null;

    public bool isShowingPage(EUIPageId id) => BuiltPage(id) is { Active: true };

    /// <summary>Whether the page's widgets are switched on, be it through this manager or directly.</summary>
    public bool IsPageObjectActive(EUIPageId id) => BuiltPage(id) is { Node.Active: true };

    public void ShowPage(EUIPageId id, Action<UIPage>? then = null)
    {
        Log.Info($"show a_pageid {id}");
        if (GetPageByEnum(id) is not { } page)
        {
            Log.Warning(
                $"Page is not available in the scene currently, you might have forgotten to to add it to the scene : {id}");
            return;
        }
        if (!page.Active)
            page.ShowPage();
        then?.Invoke(page);
    }

    public void HidePage(EUIPageId id, Action<UIPage>? then = null)
    {
        Log.Info($"HIDE a_pageid {id}");
        if (BuiltPage(id) is { Active: true } shown)
            shown.HidePage();
        if (then is not null && GetPageByEnum(id) is { } page)
            then(page);
    }

    public void HideAllpages() => HideAllpagesExceptCertain(EUIPageId.PAUSE_PAGE);

    /// <summary>Runs the hiding of every other page, also of those that are hidden already.</summary>
    public void HideAllpagesExceptCertain(params ReadOnlySpan<EUIPageId> exceptions)
    {
        foreach (var entry in m_lstOfPages)
        {
            if (!exceptions.Contains(entry.Id))
                entry.Page?.HidePage();
        }
    }

    /// <summary>Switches the backdrop that the pages share.</summary>
    public void SetActiveBG(bool active) => canvas.CommonBackground.Active = active;

    public void startPageManually(UIPage? page) => page?.DoStart();

    public void stopPageManually(UIPage? page) => page?.DoStop();

    public override void OnStart()
    {
        foreach (var entry in m_lstOfPages)
        {
            if (entry.Page is { BehaviourState: GameBehaviourState.Idle } page)
                page.DoStart();
            else if (entry.Eager)
                PageOf(entry);
        }
    }

    public override void OnStop()
    {
        foreach (var entry in m_lstOfPages)
            entry.Page?.DoStop();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        foreach (var entry in m_lstOfPages)
        {
            if (entry.Page is { Active: true } page)
                page.GameUpdate(deltaTime);
        }
    }

    public override void OnFixGameUpdate(float deltaTime)
    {
        foreach (var entry in m_lstOfPages)
        {
            if (entry.Page is { Active: true } page)
                page.FixGameUpdate(deltaTime);
        }
    }

    private UIPage? BuiltPage(EUIPageId id) => entriesById.GetValueOrDefault(id)?.Page;

    private UIPage PageOf(PageEntry entry) => entry.Page ?? Build(entry);

    private UIPage Build(PageEntry entry)
    {
        // Stored before its layout and OnStart run, as either may look the page up.
        var page = entry.Page = entry.Create();
        (page.m_PageId, page.Layer) = (entry.Id, entry.Layer);
        var root = canvas.AddHiddenPage(entry.Id.ToString(), entry.Layer);
        root.Attach(page);
        if (entry.Layout(page) is { } widgets)
        {
            root.Add(widgets);
            page.m_PageAnimator ??= widgets.Get<Animator>();
        }
        if (BehaviourState != GameBehaviourState.Idle)
            page.DoStart();
        return page;
    }
}
