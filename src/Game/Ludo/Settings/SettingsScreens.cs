namespace LudoBrixoPelgo;

/// <summary>Settings, rules, the player's profile and the information page. Their screen states and pages, one line each.</summary>
public static class SettingsScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        SettingsTerms.Register();
    }
}
