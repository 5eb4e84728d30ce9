namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Asks to confirm a purchase.</summary>
public sealed class CStorePurchasePopUp : Component
{
}
