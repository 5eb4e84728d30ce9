using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The set-ups of a match against the computer and on one device, and the classic main menu. Their screen states and pages, one line each.</summary>
public static class SetupScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        SetupTerms.Register();
        pages.Add<CClassicMainMenuPage>(CLASSIC_MAIN_MENU_PAGE, ClassicMainMenuLayout.Build);
        pages.Add<CComputerMenuPage>(COMPUTERMENU_PAGE, ComputerMenuLayout.Build);
        pages.Add<CDoubleDiceMenuPage>(DOUBLEDICEMENU_PAGE, DoubleDiceMenuLayout.Build);
        pages.Add<CLocalPlayerMenuPage>(LOCALPLAYERMENU_PAGE, LocalPlayerMenuLayout.Build);
        scene.Attach<CClassicMainMenuState>();
        scene.Attach<CComputerMenuState>();
        scene.Attach<CDoubleDiceMenuState>();
        scene.Attach<CLocalPlayerMenuState>();
    }
}
