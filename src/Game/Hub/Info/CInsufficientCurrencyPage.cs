namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Says that coins or gems are short.</summary>
public sealed class CInsufficientCurrencyPage : UIPage
{
    public void Setup(bool isGem) { }

    public void OnCancleClick() => HidePage();
}
