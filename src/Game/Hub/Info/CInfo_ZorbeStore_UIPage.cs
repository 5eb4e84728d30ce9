namespace ZuvoGamesTavrine;

/// <summary>Promotes the partner's store after a match.</summary>
public sealed class CInfo_ZorbeStore_UIPage : PromotionPage
{
    public void OnOpenZorbeStoreClick()
    {
        Close();
        CAnalyticManager.Report("PROMO_MORVANTASTORE");
        CWebViewHelper.Instance.Setup(Net.GetMorvantaStoreURL(), true);
    }
}
