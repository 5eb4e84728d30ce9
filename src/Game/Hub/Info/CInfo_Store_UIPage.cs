namespace ZuvoGamesTavrine;

/// <summary>Promotes the store after a match.</summary>
public sealed class CInfo_Store_UIPage : PromotionPage
{
    public void OnStoreClick()
    {
        CAnalyticManager.Report("PROMO_STORE");
        OpenStore().showAdStatus = true;
    }
}
