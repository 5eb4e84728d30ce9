/*
 * Decides what a press on an item's button leads to: equipping, a question, or a payment. Init
 * equips an owned item at once and otherwise shows the question, whose answer goes to OnYesClick.
 * From there coins and gems are spent locally by Buy, while partner points go through a network
 * request in AskPartner. Both paths tell the hub which item is meant before the purchase page
 * opens.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks before a purchase and makes it. An item that is owned already it equips without asking.</summary>
public sealed class CStorePurchasePopUp : Component
{
    public Label PurchaseItemText = null!;
    public ItemStage Stage = null!;

    private CStoreElement element = null!;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    private static CStoreAttributes Catalogue => CStoreAttributes.Instance;

    private CStoreGameObject Item => element.Item;

    public void Init(CStoreElement chosen)
    {
        element = chosen;
        if (chosen.IsOwned)
        {
            Equip();
            return;
        }

        string question = Item.IsZuvoPassObject ? "Buy ZUVO PASS to get " : "Are you sure you want to Purchase ";
        PurchaseItemText.Text = question + Item.ObjectName;
        Stage.Show(chosen, ItemLayout.PriceTag(chosen.CurrencyIcon, chosen.CostText));
        Node.Active = true;
        HubSounds.PopupEntry();
    }

    public void OnYesClick()
    {
        // Ownership is tested again at the answer, so an item gained since the question opened is
        // not paid for. Items without a currency, such as ONLY_ADS ones, just close the pop-up.
        if (element.IsOwned || Item.IsZuvoPassObject || element.Currency is not { } currency)
            Node.Active = false;
        else if (currency == RewardType.ZORBE)
            AskPartner();
        else
            Buy(inGems: currency == RewardType.GEMS);
    }

    public void OnNoClick()
    {
        Node.Active = false;
        HubSounds.SmallButton();
        HubSounds.PopupExit();
    }

    private void Equip()
    {
        // A theme brings its pieces along, so each is equipped before the theme's own id. Any
        // other item may break up a theme that is worn, which is handled before the item goes into
        // its slot.
        if (ItemSlots.IsTheme(Item.ObjectID))
            Item.ObjectIds.ForEach(piece => Catalogue.AddInEquipData(element.gameName, piece));
        else
            Catalogue.UnEquippedThemesIfNonThemeItemSelected(element.gameName, Item.ObjectID);
        Catalogue.AddInEquipData(element.gameName, Item.ObjectID);
        Hub.SetUpdateProfileOnMenu();
        // Tiles fix their look when they are built, so the rows are rebuilt to move the equipped
        // mark.
        ShelfPage.Current.RefillRows();
    }

    private void Buy(bool inGems)
    {
        Node.Active = false;
        // Nothing is granted or counted unless the wallet has paid; a refusal ends here with the
        // question already closed.
        if (!Hub.TrySpend(Item.PurchaseCost, inGems))
            return;

        // Paying from the wallet earns this on top of the experience that comes with any new item.
        Hub.SetXp(Prefs.GetInt("XPStoreItem"));
        CInventoryPage.CountNewItem(element.gameName);
        // The hub must know the item before it is told of the success, and the page must be open
        // to turn to the outcome.
        Hub.SetUpForStoreData(element.gameName, Item.ObjectID);
        UIManager.Instance.ShowPage(EUIPageId.PURCHASE_POPUP_PAGE);
        Hub.DoOnStoreItemSuccessfull();
    }

    /// <summary>The hub grants the item and closes this pop-up once the partner has taken the points.</summary>
    private void AskPartner()
    {
        // An open purchase page means that a purchase is already under way, so a repeated press
        // sends no second debit.
        if (UIManager.Instance.isShowingPage(EUIPageId.PURCHASE_POPUP_PAGE))
            return;

        Hub.SetUpForStoreData(element.gameName, Item.ObjectID, this);
        UIManager.Instance.ShowPage(EUIPageId.PURCHASE_POPUP_PAGE);
        CNetworkManager.Instance.CheckZorbeBalanceAndDebit(Item.PurchaseCost);
    }
}
