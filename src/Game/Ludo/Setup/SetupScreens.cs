namespace LudoBrixoPelgo;

/// <summary>The set-ups of a match against the computer and on one device, and the classic main menu. Their screen states and pages, one line each.</summary>
public static class SetupScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        SetupTerms.Register();
    }
}
