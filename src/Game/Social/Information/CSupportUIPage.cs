/*
 * Opens the feedback mail, then closes itself with a button sound.
 */
namespace ZuvoGamesTavrine;

/// <summary>Offers help by mail.</summary>
public sealed class CSupportUIPage : UIPage
{
    public void OnClickEmail()
    {
        FeedbackMail.Compose();
        HidePage();
        HubSounds.SmallButton();
    }
}
