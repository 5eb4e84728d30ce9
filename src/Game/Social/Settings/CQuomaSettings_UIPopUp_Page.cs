/*
 * Init stores Hindi before it shows the stored settings, so each opening starts from Hindi,
 * whatever language was chosen before.
 */
namespace ZuvoGamesTavrine;

/// <summary>Introduces the voice character with its settings.</summary>
public sealed class CQuomaSettings_UIPopUp_Page : UIPage
{
    public VoiceSettings Voice = null!;

    public override void Init()
    {
        VoiceSettings.StoreLanguage(hindi: true);
        Voice.ShowStored();
    }

    public override void DeInit() => Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.SmallButton();
    }
}
