namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Promotes the avatar editor.</summary>
public sealed class CInfo_Currency_CharacterCustomization_UIPage : UIPage
{
    public void OnCancelClick() => HidePage();
}
