namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The avatar editor.</summary>
public sealed class CCharacterCustomization_UIPage : UIPage
{
    public CCharacterCustomizationPurchasePopUp PurchasePopup = new Widget().Hidden().Attach<CCharacterCustomizationPurchasePopUp>();
}
