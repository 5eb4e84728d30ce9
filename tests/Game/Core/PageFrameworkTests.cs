/*
 * Tests the page manager alone, on a device where only four pages are registered and no hub is
 * started. Each page is a Recorder that notes its start, init and deinit calls in a shared list.
 * CallsDuring runs an action on the manager, returns what was noted and empties the list, so each
 * assertion sees only the calls since the one before.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class PageFrameworkTests : IDisposable
{
    /// <summary>
    /// Held per world, so the pages of one device do not write into another's list; it is read
    /// inside phone.Get for that reason.
    /// </summary>
    private static readonly WorldLocal<List<string>> calls = new(() => []);

    private readonly Lab lab = new();
    private readonly Device phone;

    public PageFrameworkTests()
    {
        phone = lab.NewDevice();
        phone.Do(() =>
        {
            var pages = new PageRegistry();
            // The popup is registered first and, in the layer test, shown first, so nothing but
            // its layer can put it in front.
            pages.Add<Recorder>(QUIT_GAME_POPUP_PAGE, PageLayer.Popup, _ => HalfSecondEntry());
            pages.Add<Recorder>(MENU_PAGE, PageLayer.Screen);
            pages.Add<Recorder>(MAP_PAGE, PageLayer.Screen);
            pages.Add<Recorder>(PAUSE_PAGE, PageLayer.Notice, eager: true);
            var manager = Scenes.Lasting.Attach(new UIManager(pages, Scenes.Lasting.Add(new HubCanvas())));
            manager.m_bGenuineStart = true;
            manager.DoStart();
        });
    }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void APageIsBuiltOnFirstUseAndShowingOrHidingTwiceDoesNothingMore()
    {
        // Only the eager page has started, without being asked for. Hiding the menu page, which is
        // not built yet, neither builds nor calls it.
        Assert.Equal(["PAUSE_PAGE start"], CallsDuring(pages => pages.HidePage(MENU_PAGE)));
        Assert.Equal(["MENU_PAGE start"], CallsDuring(_ => UIManager.Page<Recorder>(MENU_PAGE)));
        Assert.Equal(["MENU_PAGE init", "MENU_PAGE start"], CallsDuring(pages => pages.ShowPage(MENU_PAGE), times: 2));
        Assert.Equal(["MENU_PAGE deinit"], CallsDuring(pages => pages.HidePage(MENU_PAGE), times: 2));
        // The menu page is already hidden here, yet hiding all pages calls its DeInit once more,
        // unlike a repeated HidePage.
        Assert.Equal(["MENU_PAGE deinit"], CallsDuring(pages => pages.HideAllpages()));
    }

    [Fact]
    public void LayersDecideWhatIsInFrontAndThenTheOrderOfShowing()
    {
        phone.Show(QUIT_GAME_POPUP_PAGE).Show(MAP_PAGE).Show(MENU_PAGE);
        Assert.Equal([MAP_PAGE, MENU_PAGE, QUIT_GAME_POPUP_PAGE], phone.Pages);

        // Pages are listed from back to front. Hiding the map and showing it again moves it from
        // behind the menu to before it, but still under the popup.
        phone.Do(() => UIManager.Instance.HidePage(MAP_PAGE));
        Assert.Equal([MENU_PAGE, MAP_PAGE, QUIT_GAME_POPUP_PAGE], phone.Show(MAP_PAGE).Pages);
    }

    [Fact]
    public void TheEntryIsOverOnceEarlierUpdatesHaveUsedUpTheClip()
    {
        CallsDuring(pages => pages.ShowPage(QUIT_GAME_POPUP_PAGE));

        // The clip lasts 0.5 s. The third update finds only 0.4 s used before it, so the page is
        // not started; the fourth finds 0.6 s and starts it, and the two after that add nothing.
        Assert.Empty(CallsDuring(pages => pages.GameUpdate(0.2f), times: 3));
        Assert.Equal(["QUIT_GAME_POPUP_PAGE start"], CallsDuring(pages => pages.GameUpdate(0.2f), times: 3));
    }

    [Fact]
    public void AnIdWithoutAPageOnlyWarns()
    {
        Assert.Empty(phone.Show(STORE_PAGE).Pages);
        Assert.Contains(phone.Logs, line => line.Level == LogLevel.Warning && line.Message.EndsWith("STORE_PAGE"));
    }

    private static Widget HalfSecondEntry() => new Widget().Also(root => root.Attach(new Animator(new Clip("Entry", 0.5f))));

    private List<string> CallsDuring(Action<UIManager> act, int times = 1) => phone.Get(() =>
    {
        for (var i = 0; i < times; i++)
            act(UIManager.Instance);
        List<string> made = [.. Calls];
        Calls.Clear();
        return made;
    });

    /// <summary>What the pages of the device in scope were told, in order.</summary>
    private static List<string> Calls => calls.Value;

    private sealed class Recorder : UIPage
    {
        public override void OnStart() => Calls.Add($"{m_PageId} start");

        public override void Init() => Calls.Add($"{m_PageId} init");

        public override void DeInit() => Calls.Add($"{m_PageId} deinit");
    }
}
