namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The store.</summary>
public sealed class CStore_UIPage : UIPage
{
    public CStorePreviewPopUp PreviewPopUp = new Widget().Hidden().Attach<CStorePreviewPopUp>();
    public Widget GameSelectionpage = new();
    public int LastSelectedGameInStore;
    public bool showAdStatus;

    public void InitPage() { }

    public void Init_AttributeAndPacks() { }

    public void OnGameAssetsClick() { }

    public void OnGameSelectionClick(int game) { }

    public void MakeMorvantaStoreActive() { }

    public void MakeMorvantaStoreInactive() { }

    public void OnCoinAndGemsClick() { }

    public void ScrollToGems() { }
}
