using Zuvo.Platform;
using Zuvo.Protocol;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The legal documents, each opened in the phone's browser from our server.</summary>
public sealed class CInformationMenuPage : LudoMenuPage
{
    public override Action BackKey => OnBackClick;

    /// <summary>The settings, or a main menu that opens this screen itself.</summary>
    private readonly MenuOrigin origin = new([CGameState.StateEvents.SETTINGMENU, .. MenuOrigin.MainMenus]);

    protected override void OnShow() => origin.Note(GameFSM);

    public void OnGlobalTermsClick() => Open("Global Terms Click", ApiPaths.TermsPage);

    public void OnIndiaSuppTermsClick() => Open("India Supplemental Terms Click", ApiPaths.IndiaTermsPage);

    public void OnAddenDumPolicyClick() => Open("Addendum Privacy Click", ApiPaths.PrivacyAddendumPage);

    public void OnGlobalPrivacyClick() => Open("Global Privacy Click", ApiPaths.GlobalPrivacyPage);

    /// <summary>Over a paused match the settings come back in its place; from the menus the screen changes.</summary>
    public void OnBackClick()
    {
        if (!GameSettings.pauseGame)
        {
            Leave(() => origin.Return(GameFSM));
            return;
        }

        // A paused match holds delayed calls still, the entry clip's end among them, so the settings come back at once.
        PlayButtonSound();
        Pages.HidePage(INFORMATIONMENU_PAGE);
        Pages.ShowPage(SETTINGMENU_PAGE);
    }

    private void Open(string note, string path)
    {
        Log.Info(note);
        PlayButtonSound();
        Phone.Browser.Open(World.Service<WebClient>().Url(path));
    }
}
