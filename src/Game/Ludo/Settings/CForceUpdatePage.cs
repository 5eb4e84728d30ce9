using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Asks for a newer app, and opens its page in the store.</summary>
public sealed class CForceUpdatePage : LudoMenuPage
{
    /// <summary>A notice stands in front of whatever screen it finds, whichever area's page that is.</summary>
    protected override void OnShow() => Node.BringToFront();

    public void OnOkButtonClick()
    {
        PlayButtonSound();
        Phone.Browser.Open(AppLinks.StorePage);
    }
}
