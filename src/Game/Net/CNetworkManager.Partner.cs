namespace ZuvoGamesTavrine;

// The partner's points, which the player knows as Zorbe Gold. Keys and the store's address live in memory only.
public sealed partial class CNetworkManager
{
    private string m_MorvantaStoreURL = "";

    public string AuthKey { get; set; } = "";
    public int morvantaBalance { get; private set; }

    public int GetMorvantaBalance() => morvantaBalance;

    public string GetMorvantaStoreURL() => m_MorvantaStoreURL;

    public void GetEncryptionKey() => Call<CNetwork_GetEncryptionKey>().GetEncryptionKey();

    public void StoreAuthLogin() => Call<CNetwork_StoreAuthLogin>().StoreAuthLoginV2();

    public void FetchZorbeGold() => Call<CNetwork_FetchZorbeGold>().FetchZorbeGold(price: null);

    /// <summary>Pays for the store item at hand if a fresh balance allows it; the purchase pop-up shows the outcome.</summary>
    public void CheckZorbeBalanceAndDebit(int price) => Call<CNetwork_FetchZorbeGold>().FetchZorbeGold(price);

    public void DebitZorbeGold(int amount) => Call<CNetwork_DebitZorbeGold>().DebitZorbeGold(amount);

    /// <summary>Credits a reward by way of its event key.</summary>
    /// <param name="settled">Hears the points credited, or null once a failed credit is queued.</param>
    public void GenerateEncryptionKeyForEvent(int eventCode, bool isPending, Action<int?>? settled = null) =>
        PartnerCredit.Begin(eventCode, isPending, Call<CNetwork_GetEncryptionKeyForEvent>().GetEncryptionKey, settled);

    public void GenerateEventCreditScore(int eventCode, bool isPending) =>
        PartnerCredit.Begin(eventCode, isPending, Call<CNetwork_GenerateEventCreditScore>().GenerateEventCreditScore);

    internal void storeURL(string url)
    {
        m_MorvantaStoreURL = url;
        UIManager.Page<CStore_UIPage>().MakeMorvantaStoreActive();
        UIManager.Page<CMenu_UIPage>().MakeMorvantaStoreActive();
        FetchZorbeGold();
    }

    internal void MorvantaStoreUnavailable()
    {
        UIManager.Page<CStore_UIPage>().MakeMorvantaStoreInactive();
        UIManager.Page<CMenu_UIPage>().MakeMorvantaStoreInactive();
    }

    /// <returns>Whether the text was a balance.</returns>
    internal bool OnGettingFetchFromZorbeGold(string points)
    {
        var profilePage = UIManager.Page<CPlayerProfile_UIPage>();
        if (!int.TryParse(points, out int balance))
        {
            profilePage.SetZorbeError();
            return false;
        }

        profilePage.SetZorbeAmount(morvantaBalance = balance);
        return true;
    }

    internal void OnDebitSuccessfullZorbeGold(int amount)
    {
        morvantaBalance = Math.Max(0, morvantaBalance - amount);
        Hub.DoOnStoreItemSuccessfull();
    }
}
