namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>The store's daily bonus.</summary>
public sealed class CStoreDailyBonus_PopUp : UIPage
{
    public void InitNextElement() { }
}
