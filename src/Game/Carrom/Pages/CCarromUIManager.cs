/*
 * Keeps the scene's pages by id and shows or hides them by switching their nodes. On the first
 * frame it closes them, then opens the choice of modes, or matchmaking when there is a hub.
 * Opening a page leaves others open, so one that hands over must hide itself.
 */
using static Carrom.CCarromPage;

namespace Carrom;

/// <summary>Opens and closes the scene's own pages, which lie below the hub's.</summary>
public sealed class CCarromUIManager : Component
{
    private readonly Dictionary<pages, CCarromPage> byId;

    public CCarromUIManager(params CCarromPage[] all)
    {
        // Throws if two pages share an id.
        byId = all.ToDictionary(page => page.CurrPage);
        instance = this;
    }

    private static readonly WorldLocal<CCarromUIManager> current = new();

    public static CCarromUIManager instance { get => current.Value; private set => current.Value = value; }

    public T GetPage<T>() where T : CCarromPage => byId.Values.OfType<T>().First();

    public void OpenPage(pages id) => byId[id].Node.Active = true;

    public void ClosePage(pages id) => byId[id].HidePage();

    public bool IsPageOpen(pages id) => byId[id].Node.Active;

    public void CloseAllPages()
    {
        foreach (var page in byId.Values)
            page.HidePage();
    }

    protected override void OnFirstFrame()
    {
        CloseAllPages();
        OpenPage(Match.Hub is null ? pages.PlayersMode : pages.MatchMaking);
    }
}
