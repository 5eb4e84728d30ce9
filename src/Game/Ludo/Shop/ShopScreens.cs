namespace LudoBrixoPelgo;

/// <summary>The store, the boards, the daily and hourly bonuses and the social login. Their screen states and pages, one line each.</summary>
public static class ShopScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        ShopTerms.Register();
        pages.Add<CHourlyBonusMenuPage>(EUIPageId.HOURLYBONUSMENU_PAGE, HourlyBonusLayout.Build);
        scene.Attach<CHourlyBonusMenuState>();
    }
}
