namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Offers an item after a match.</summary>
public sealed class CStoreGameOverElementPreviewPopUp : UIPage
{
    public void SetupPage(CStoreGameObject? item, string gameName, int gameId) { }

    public void OnOKClick() => HidePage();
}
