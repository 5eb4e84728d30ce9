using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Asks for a newer app, and opens its page in the store.</summary>
public sealed class CForceUpdatePage : LudoOverPage
{
    public void OnOkButtonClick()
    {
        PlayButtonSound();
        Phone.Browser.Open(AppLinks.StorePage);
    }
}
