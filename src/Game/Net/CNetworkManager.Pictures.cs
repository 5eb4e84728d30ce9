using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// Pictures from the server: event banners on demand, and the menu's promotions as the last step of start-up.
public sealed partial class CNetworkManager
{
    private readonly BannerCache ServerImagesInMemory = new();

    public CServerValues.CRecoEngine RecoEngine { get; private set; } = new();

    /// <summary>The banner downloaded from this address, or null.</summary>
    public Picture? IsImageReadyFromLocal(string url) => ServerImagesInMemory.Find(url);

    /// <summary>Fetches a banner into the cache. After a failure the page simply has no banner.</summary>
    public void DownloadBanner(string url, Action<Picture>? onArrived = null) => Request(WebRequest.Get(url), download =>
    {
        if (!download.Failed && ServerImagesInMemory.Add(url, download.Bytes) is { } picture)
            onArrived?.Invoke(picture);
    });

    /// <summary>Loads the promotions' pictures one by one, dropping those that cannot be had, then opens the menu.</summary>
    public void InitRecosystem()
    {
        if (RecoEngine.RecoGames.Find(promotion => !promotion.hasLoaded) is not { } item)
        {
            AllCallsCompleteChangeToMenu();
        }
        else if (PromotionPictures.Load(item) is { } cached)
        {
            item.SetUpImgs(cached);
            InitRecosystem();
        }
        else
        {
            DownloadPromotion(item);
        }
    }

    private void DownloadPromotion(CServerValues.CRecoGames item) => Request(WebRequest.Get(item.urlImg), download =>
    {
        if (!download.Failed && PromotionPictures.Save(item, download.Bytes) is { } picture)
            item.SetUpImgs(picture);
        else
            RecoEngine.RecoGames.Remove(item);
        InitRecosystem();
    });

    private void SetUpRecoSystem(CServerValues.CRecoEngineServer promotions) => RecoEngine = new()
    {
        IntrvalTime = promotions.It,
        RecoGames = promotions.Rg.ConvertAll(item =>
            new CServerValues.CRecoGames { url = item.u, urlImg = item.uI, text = item.t, itemID = item.id }),
    };
}
