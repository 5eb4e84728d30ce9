namespace LudoBrixoPelgo;

/// <summary>The result screen at the end of a match, and the level-up page. Their screen states and pages, one line each.</summary>
public static class ResultScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        ResultTerms.Register();
    }
}
