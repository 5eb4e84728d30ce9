/*
 * Stages three social sign-in pages, each in English and Hindi. Page prepares a player, runs the
 * optional SignedIn or Linked step, enters the screen underneath and only then shows the page, so
 * both steps change the player's state before that screen opens.
 */
using LudoBrixoPelgo;
using Zuvo.Platform;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The Ludo app's social sign-in: the invitation, the welcome with its reward, and the sign-out question.</summary>
internal sealed class LudoLoginExhibits : IExhibits
{
    private static readonly SocialUser Asha = new("a5f0c2e19b7d4e61", "Asha", "Rao", "token");

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. InBoth("ludo-shop/login-prompt",
            (lab, hindi) => Page(lab, hindi, LudoPage.FB_LOGIN_PAGE, LudoState.CLASSICMAINMENU), 1.5),
        .. InBoth("ludo-shop/login-reward",
            (lab, hindi) => Page(lab, hindi, LudoPage.FB_LOGIN_SUCCESSFUL_PAGE, LudoState.MULTIPLAYERMENU, SignedIn), 1.5),
        .. InBoth("ludo-shop/logout", (lab, hindi) => Page(lab, hindi, LudoPage.FB_LOGOUT_PAGE, LudoState.PROFILE, Linked), 1.5),
    ];

    private static void SignedIn(Device device) =>
        device.Do(static () => CGameFSM.S_FSM!.DataManager.OnSocialSignIn(Asha));

    /// <summary>A player who signed in on an earlier day.</summary>
    private static void Linked(Device device) => device.Do(static () =>
    {
        // Writes the link straight into the preferences instead of calling OnSocialSignIn, so the
        // profile screen, entered afterwards, meets a link already stored.
        Prefs.SetString(CPlayerProfile.SocialIdKey, Asha.Id);
        Prefs.SetString(CPlayerProfile.SocialNameKey, "Asha R");
    });
}
