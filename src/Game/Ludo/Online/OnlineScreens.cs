namespace LudoBrixoPelgo;

/// <summary>The online lobby, matchmaking and friends' rooms. Their screen states and pages, one line each.</summary>
public static class OnlineScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        OnlineTerms.Register();
    }
}
