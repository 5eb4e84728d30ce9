/*
 * Closes with a click sound and leaves the stake as it is.
 */
namespace ZuvoGamesTavrine;

/// <summary>Suggests a higher stake.</summary>
public sealed class CIncreaseBetPopUp_UIPage : UIPage
{
    public void OnOkayClick()
    {
        HidePage();
        HubSounds.SmallButton();
    }
}
