namespace LudoBrixoPelgo;

/// <summary>Shows and hides the Ludo scene's pages by id. It keeps no stack: showing one page never hides another.</summary>
/// <param name="canvas">Holds the pages. A popup lies in front of every screen, the last shown in front; of two screens,
/// the one added later.</param>
public sealed class PV_UIManager(Widget canvas) : CKTGameManager
{
    private readonly List<PV_UIPage> m_lstOfPages = [];
    private readonly Dictionary<PV_UIPage, Func<Widget>> unbuilt = [];
    private long lastFrame = -1;

    /// <summary>Registers a page. Its layout is built on first use.</summary>
    /// <param name="layer">A page that opens over another, be it only now and then, is a popup.</param>
    /// <exception cref="InvalidOperationException">Another page has this id: each area registers its own pages, and a
    /// second one under the same id would never be shown, or shown in the other's place.</exception>
    public void Add<T>(EUIPageId id, Func<T, Widget> layout, LudoLayer layer = LudoLayer.Screen) where T : PV_UIPage, new()
    {
        if (m_lstOfPages.Find(page => page.m_PageId == id) is { } taken)
            throw new InvalidOperationException($"{id} is {taken.GetType().Name}'s already, and cannot be {typeof(T).Name}'s too");
        var page = canvas.Add(new Widget().Named(typeof(T).Name).Cover().Hidden()).Attach(new T { m_PageId = id, Layer = layer });
        m_lstOfPages.Add(page);
        unbuilt[page] = () => layout(page);
    }

    public PV_UIPage? GetPagebyID(EUIPageId id) => Find(id) is { } page ? Built(page) : null;

    public T Page<T>() where T : PV_UIPage => (T)Built(m_lstOfPages.OfType<T>().First());

    public bool IsShowing(EUIPageId id) => Find(id) is { Active: true };

    /// <summary>Does nothing for a page that is showing already, or that the scene does not have.</summary>
    public void ShowPage(EUIPageId id)
    {
        if (GetPagebyID(id) is { Active: false } page)
            page.ShowPage();
    }

    public void HidePage(params ReadOnlySpan<EUIPageId> ids)
    {
        foreach (var id in ids)
        {
            if (Find(id) is { Active: true } page)
                page.HidePage();
        }
    }

    /// <summary>Hands the page to the callback afterwards, also when it was showing already.</summary>
    public void ShowPage(EUIPageId id, Action<PV_UIPage> callBack)
    {
        ShowPage(id);
        if (GetPagebyID(id) is { } page)
            callBack(page);
    }

    /// <summary>Hands the page to the callback afterwards, also when it was hidden already.</summary>
    public void HidePage(EUIPageId id, Action<PV_UIPage> callBack)
    {
        HidePage(id);
        if (GetPagebyID(id) is { } page)
            callBack(page);
    }

    public void HideAllpages(EUIPageId except = EUIPageId.PAUSE_PAGE) =>
        HidePage([.. m_lstOfPages.Select(page => page.m_PageId).Where(id => id != except)]);

    public override void OnStart() => m_lstOfPages.ForEach(page => page.DoStart());

    public override void OnStop() => m_lstOfPages.ForEach(page => page.DoStop());

    /// <summary>Ticks the showing pages, once a frame however many drivers call it.</summary>
    public override void OnGameUpdate(float deltaTime)
    {
        if (lastFrame == Time.Frame)
            return;

        lastFrame = Time.Frame;
        // The page in front takes Back, also one that was brought there over pages added after it. A page that refuses
        // presses refuses Back too, and nothing behind it gets it: a main menu that is coming in or leaving would
        // otherwise put the exit question up under the screen that follows, to be answered long after.
        if (Input.BackPressed && m_lstOfPages.Where(static page => page is { Active: true, BackKey: not null })
                .MaxBy(static page => page.Node.SiblingIndex) is { RefusesBack: false, BackKey: { } back })
            back();
        foreach (var page in m_lstOfPages)
        {
            if (page.Active && !GameFSM.IsOver)
                page.GameUpdate(deltaTime);
        }
    }

    private PV_UIPage? Find(EUIPageId id)
    {
        foreach (var page in m_lstOfPages)
        {
            if (page.m_PageId == id)
                return page;
        }
        return null;
    }

    private PV_UIPage Built(PV_UIPage page)
    {
        if (unbuilt.Remove(page, out var build))
            page.m_PageAnimator = page.Node.Add(build()).Get<Animator>();
        return page;
    }
}
