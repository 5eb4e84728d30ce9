namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The outcome of a purchase.</summary>
public sealed class CPurchasePopUp_UIPage : UIPage
{
    /// <summary>Turns to the success panel, with the name and the picture of the item and no amount.</summary>
    public void ShowItemObtained(CStoreGameObject item) { }

    /// <summary>Turns to the failure panel.</summary>
    public void ShowFailure() { }
}
