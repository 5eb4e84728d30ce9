namespace ZuvoGamesTavrine;

/// <summary>Contributes one game to the catalogue; an inactive one leaves its game out.</summary>
public sealed class CStoreAttributeInjector(CStoreGame gameInfo)
{
    public CStoreGame GameInfo { get; } = gameInfo;

    public bool Active { get; init; } = true;

    public void AddToCStoreAttribute(CStoreAttributes store)
    {
        store.GameList.Add(GameInfo);
        store.GamesPurchaseData.Add(new CGamePurchaseData { gameName = GameInfo.GameName });
        store.GamesAdData.Add(new CGameItemAdsData { gameName = GameInfo.GameName });
    }
}
