using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using LudoBrixoPelgo;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The Ludo app's way in and its main menus, in English and Hindi.</summary>
internal sealed class LudoMenuExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("ludo-menus/start", lab => lab.LaunchLudo())
        {
            Settle = 0.1,
            Moments = [("1", device => device.Step(3)), ("2", device => device.Step(20)), ("3", device => device.Run(1))],
        },
        .. InBoth("ludo-menus/splash", (lab, hindi) => Splash(lab, hindi, CSplashPage.Picture.Disclaimer)),
        new("ludo-menus/splash-logo", lab => Splash(lab, hindi: false, CSplashPage.Picture.Logo)),
        .. InBoth("ludo-menus/splash-picture", (lab, hindi) => Splash(lab, hindi, CSplashPage.Picture.Splash), 1.2),
        .. InBoth("ludo-menus/language", (lab, hindi) => FirstRun(lab, hindi).EnterLudo(LudoState.LANGUAGESELECTIONMENU)),
        .. InBoth("ludo-menus/first-name", (lab, hindi) => FirstName(FirstRun(lab, hindi)), 2.5),
        .. InBoth("ludo-menus/edit-profile", (lab, hindi) => Screen(lab, hindi, LudoState.EDITPROFILEMENU)),
        .. InBoth("ludo-menus/main", (lab, hindi) => Screen(lab, hindi, LudoState.MAINMENU)),
        .. InBoth("ludo-menus/speed", (lab, hindi) => Screen(lab, hindi, LudoState.SPEEDMAINMENU)),
        .. InBoth("ludo-menus/main-friends", (lab, hindi) => WithFriends(Screen(lab, hindi, LudoState.MAINMENU))),
        .. InBoth("ludo-menus/speed-friends", (lab, hindi) => WithFriends(Screen(lab, hindi, LudoState.SPEEDMAINMENU))),
        .. InBoth("ludo-menus/main-banner", (lab, hindi) => Screen(lab, hindi, LudoState.MAINMENU, WithBanners), 3),
        .. InBoth("ludo-menus/classic-banner", (lab, hindi) => Screen(lab, hindi, LudoState.CLASSICMAINMENU, WithBanners), 3),
        .. InBoth("ludo-menus/reward", (lab, hindi) => Rewarded(Screen(lab, hindi, LudoState.MAINMENU)), 1.8),
        .. InBoth("ludo-menus/doubled", (lab, hindi) => Doubled(Screen(lab, hindi, LudoState.MAINMENU))),
        .. InBoth("ludo-menus/exit", (lab, hindi) => Page(lab, hindi, LudoPage.QUIT_PAGE)),
    ];

    /// <summary>One of the splash's pictures, held still.</summary>
    private static Device Splash(Lab lab, bool hindi, CSplashPage.Picture picture)
    {
        var device = FirstRun(lab, hindi);
        device.Do(() =>
        {
            ((CSplashState)Ludo.S_FSM!.GetStateByStateEvents(LudoState.SPLASH)!).m_showSplashpage = false;
            Ludo.S_FSM.m_UIManager.Page<CSplashPage>().Show(picture);
        });
        return device;
    }

    /// <summary>The friends' entry, which the menus keep hidden, brought out to be played.</summary>
    private static Device WithFriends(Device device)
    {
        device.Step();
        device.Do(static () =>
        {
            var menu = (LudoMainMenuPage)Ludo.S_FSM!.m_UIManager.GetPagebyID(Ludo.S_FSM.CurrentStateId == LudoState.MAINMENU
                ? LudoPage.MAIN_MENU_PAGE : LudoPage.SPEED_MAIN_MENU_PAGE)!;
            menu.m_PlayWithFriendObject!.Active = true;
        });
        return device;
    }

    /// <summary>A server that names a network for banners, which by default it does not.</summary>
    private static void WithBanners(Device device) => device.Do(static () =>
        ZuvoGamesTavrine.CTavrineAdManager.Instance.SetWaterfallModelBannerAds(
            [(int)ZuvoGamesTavrine.CTavrineAdManager.AdProviders.AD_MOB]));

    /// <summary>A reward doubled by an ad, as the result screen leaves it for the menu.</summary>
    private static Device Doubled(Device device)
    {
        device.Do(static () => Ludo.S_FSM!.watchaddoubleanim = true);
        return device;
    }

    /// <summary>Coins just won, counting up on the menu.</summary>
    private static Device Rewarded(Device device)
    {
        device.Do(static () =>
        {
            var game = Ludo.S_FSM!;
            game.DataManager.m_userProfile.m_Coins += 500;
            (game.currentMacthRewardForCoinAnim, game.coinanim) = (500, true);
        });
        return device;
    }

    /// <summary>The name page of the first run, as the language page's OK opens it.</summary>
    private static Device FirstName(Device device)
    {
        device.Do(static () => Ludo.S_FSM!.FirstTimeInit = true);
        return device.EnterLudo(LudoState.EDITPROFILEMENU);
    }

    /// <summary>A new player's first run, with the splash behind it.</summary>
    private static Device FirstRun(Lab lab, bool hindi)
    {
        var device = lab.LaunchLudo();
        device.WaitUntil(static () => Ludo.S_FSM is { CurrentState: not null, IsDataLoaded: true }, 60, "the Ludo app");
        return device.InLudoLanguage(hindi);
    }
}
