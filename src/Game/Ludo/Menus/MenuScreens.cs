namespace LudoBrixoPelgo;

/// <summary>The way in and the main menus: splash, first-run language and name, the main and speed main menus, the exit question. Their screen states and pages, one line each.</summary>
public static class MenuScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        MenuTerms.Register();
    }
}
