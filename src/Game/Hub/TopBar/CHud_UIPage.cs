namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>The top bar.</summary>
public sealed class CHud_UIPage : UIPage
{
    public bool IsBackButtonON;
    public Widget CoinsObj = new();
    public Widget CashObj = new();
    public Widget blackOutEditorObj = new();

    public void ShowBackButton() => IsBackButtonON = true;

    public void HideBackButton(bool instantly) => IsBackButtonON = false;

    public void SetActiveProfileObj(bool active) { }

    public void SetNameText(string title) { }

    public void UpdateEssentials() { }
}
