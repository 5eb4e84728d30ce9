namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>One item's tile.</summary>
public sealed class CStoreElement : Component
{
    public void RefreshAdCount() { }

    public void OnDelayedPlusButtonClick() { }
}
