namespace ZuvoGamesTavrine;

// TODO(store): build this; the menu already calls this member.
/// <summary>The seven-day bonus.</summary>
public sealed class CDailyBonus_UIPage : UIPage
{
    public void triggerDailyBonus() { }
}
