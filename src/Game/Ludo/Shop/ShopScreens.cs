/*
 * Registers the shop area's texts, then attaches its screen states to the scene and adds its pages
 * to the page manager, each with the layout method that builds it. The coins and boards states
 * open the same store page, so that page is added once.
 */
using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>The store, the boards, the daily and hourly bonuses and the social login. Their screen states and pages, one line each.</summary>
public static class ShopScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        // The texts go in before any page of this area is added, so that a layout or page finds
        // its terms when it looks them up.
        ShopTerms.Register();
        scene.Attach<CMoreCoinsMenuState>();
        scene.Attach<CMoreBoardsMenuState>();
        pages.Add<CMoreCoinsMenuPage>(MORECOINMENU_PAGE, StoreLayout.Build);
        pages.Add<CNotSufficientCoinPage>(NOT_SUFFICIENT_COIN_Page, NotEnoughCoinsLayout.Build, Popup);
        scene.Attach<CBoardSelectionMenuState>();
        pages.Add<CBoardSelectionPage>(BOARD_SELECTION_PAGE, BoardSelectionLayout.Build, Popup);
        pages.Add<CRestoreProfilePage>(RESTOREPROFILE_PAGE, RestoreLayout.Build, Popup);
        pages.Add<CDailyBonusMenuPage>(DAILYBONUSMENU_PAGE, BonusLayout.Daily, Popup);
        scene.Attach<CHourlyBonusMenuState>();
        pages.Add<CHourlyBonusMenuPage>(HOURLYBONUSMENU_PAGE, BonusLayout.Hourly);
        pages.Add<CFBBonusScreenPage>(FB_LOGIN_PAGE, LoginLayout.Prompt, Popup);
        pages.Add<CFBLoginSuccessfulPage>(FB_LOGIN_SUCCESSFUL_PAGE, LoginLayout.Reward, Popup);
        pages.Add<CFBLogoutPage>(FB_LOGOUT_PAGE, LoginLayout.Logout, Popup);
    }
}
