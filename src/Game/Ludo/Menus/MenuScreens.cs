using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>
/// The way in and the main menus: splash, the first run's language and name, the main and speed main menus and the exit
/// question. Their screen states and pages, one line each.
/// </summary>
public static class MenuScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        MenuTerms.Register();
        scene.Attach<CSplashState>();
        pages.Add<CSplashPage>(SPLASH_PAGE, SplashLayout.Build);
        scene.Attach<CLanguageSelectionMenuState>();
        pages.Add<CLanguageSelectionPage>(LANGUAGE_SELECTION_PAGE, LanguageLayout.Build, Popup);
        scene.Attach<CEditProfileMenuState>();
        pages.Add<CEditProfileMenuPage>(EDITPROFILEMENU_PAGE, EditProfileLayout.Build);
        scene.Attach<CMainMenuState>();
        pages.Add<CMainMenuPage>(MAIN_MENU_PAGE, MainMenuLayout.Main);
        scene.Attach<CSpeedMainMenuState>();
        pages.Add<CSpeedMainMenuPage>(SPEED_MAIN_MENU_PAGE, MainMenuLayout.Speed);
        scene.Attach<CPlayMenuState>();
        pages.Add<CQuitPage>(QUIT_PAGE, QuitLayout.Build, Popup);
    }
}
