namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Asks to confirm the purchase of an avatar part.</summary>
public sealed class CCharacterCustomizationPurchasePopUp : Component
{
    public void OnNoClick() => Node.Active = false;
}
