namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>An item seen large.</summary>
public sealed class CStorePreviewPopUp : Component
{
    public void OnOKClick() => Node.Active = false;
}
