using System.Globalization;
using static ZuvoGamesTavrine.PriceKind;

namespace ZuvoGamesTavrine;

/// <summary>An item as it is offered to this player, and what the buttons of its tile, preview or offer do.</summary>
/// <param name="inventoryMode">An owned item reads "EQUIP" and not "OWNED".</param>
public sealed class CStoreElement(CStoreGameObject item, bool inventoryMode = false)
{
    private const int Lakh = 100_000;

    public CStoreGameObject Item => item;

    /// <summary>Default items have no game in their ids, so a shelf names it.</summary>
    public string gameName { get; init; } = CStoreAttributes.GetGameNameFromID(item.ObjectID);

    public PriceKind Kind => (PriceKind)item.ProductType;

    public bool IsOwned => ItemSlots.IsDefault(item.ObjectID) || Catalogue.CheckifPurchased(gameName, item.ObjectID);

    public bool IsEquipped => IsOwned && Catalogue.IsEquipped(gameName, item.ObjectID);

    /// <summary>The word that stands in place of the price; empty for an item that is on offer.</summary>
    public string Status => IsEquipped ? "EQUIPPED"
        : IsOwned ? inventoryMode ? "EQUIP" : "OWNED"
        : item.IsZuvoPassObject ? "BUY ZUVO PASS"
        : "";

    /// <summary>What it is paid in; null when no currency of ours buys it.</summary>
    public RewardType? Currency => Kind switch
    {
        ADS_OR_COINS or ONLY_COINS => RewardType.COINS,
        ADS_OR_GEMS or ONLY_GEMS => RewardType.GEMS,
        ADS_OR_ZORBE_GOLD or ONLY_ZORBE_GOLD => RewardType.ZORBE,
        _ => null,
    };

    public Picture? CurrencyIcon => Currency is { } currency ? Hub.CurrencyIcons[(int)currency] : null;

    public string CostText => Currency is null ? "--" : FormatCost(item.PurchaseCost);

    public bool TakesAds => Kind is ONLY_ADS or ADS_OR_COINS or ADS_OR_CASH or ADS_OR_ZORBE_GOLD or ADS_OR_GEMS;

    public int TargetAdCount => TakesAds ? item.PurchaseCost2 : 0;

    public int CurrentAdCount => Catalogue.GamesAdData.Find(game => game.gameName == gameName)?
        .items.Find(watched => watched.itemID == item.ObjectID)?.counter ?? 0;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    private static CStoreAttributes Catalogue => CStoreAttributes.Instance;

    /// <summary>"99999", and from a lakh on "2.5 L".</summary>
    public static string FormatCost(int cost) =>
        cost < Lakh ? $"{cost}" : string.Create(CultureInfo.InvariantCulture, $"{(float)cost / Lakh:0.0} L");

    public void OnPreviewClick() => ShelfPage.Current.PreviewPopUp.Init(this);

    /// <summary>Asks whether to buy the item, or equips it if it is owned.</summary>
    public void OnPurchase()
    {
        if (item.IsZuvoPassObject && !IsOwned)
            return;

        Hub.currentStoreElement = this;
        ShelfPage.Current.PurchasePopUp.Init(this);
        HubSounds.BigButton();
    }

    public void OnWatchAdClick()
    {
        CAnalyticManager.Report(item.ObjectName + "_REWARDED_AD_CLICK");
        Hub.currentStoreElement = this;
        Hub.SetGameItemWatchData(item.ObjectID, gameName, this);
        CWaterfallAdModel.Instance.ShowAd(AdTypes.REWARDED, true);
        HubSounds.BigButton();
    }

    /// <summary>Grants the item if the ad that has just been counted was the last that it needs.</summary>
    public void RefreshAdCount()
    {
        if (IsOwned || CurrentAdCount < item.PurchaseCost2)
            return;

        Hub.SetUpForStoreData(gameName, item.ObjectID);
        UIManager.Instance.ShowPage(EUIPageId.PURCHASE_POPUP_PAGE);
        Hub.DoOnStoreItemSuccessfull();
    }

    /// <summary>Opens the store at this item's game, unless it is open already.</summary>
    public void OnDelayedPlusButtonClick() => UIManager.Page<CStore_UIPage>().OpenAt(gameName);
}
