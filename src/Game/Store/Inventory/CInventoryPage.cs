namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The player's items.</summary>
public sealed class CInventoryPage : UIPage
{
    public CStorePreviewPopUp PreviewPopUp = new Widget().Hidden().Attach<CStorePreviewPopUp>();

    public void Init_Attribute() { }

    public void OnGameSelectionClick(int game) { }
}
