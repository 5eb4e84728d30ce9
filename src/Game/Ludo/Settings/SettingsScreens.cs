/*
 * Registers this area with the game: its texts, four screen states attached to the scene, and its
 * pages, each with an id, the function that builds it and, for some, a layer. States and pages are
 * tied together by page id alone.
 */
using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>Settings, rules, the player's profile and the information page. Their screen states and pages, one line each.</summary>
public static class SettingsScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        // The texts go in first, so that they are there before a layout can ask for them.
        SettingsTerms.Register();
        scene.Attach<CSettingMenuState>();
        scene.Attach<CRuleMenuState>();
        scene.Attach<CProfileState>();
        scene.Attach<CInformationMenuState>();
        // Settings and information name the Popup layer, and both can be open over a paused match;
        // the profile and the boards name none.
        pages.Add<CSettingMenuPage>(SETTINGMENU_PAGE, LudoSettingsLayout.Build, Popup);
        pages.Add<CPlayerProfileMenuPage>(PROFILE_PAGE, ProfileLayout.Build);
        pages.Add<CInformationMenuPage>(INFORMATIONMENU_PAGE, InformationLayout.Build, Popup);
        pages.Add<CClassicRulePage>(CLASSIC_RULE_PAGE, RulesLayout.Classic, Popup);
        pages.Add<CLoadingPage>(LOADING_PAGE, SimplePagesLayout.Loading, Popup);
        pages.Add<CAssetBundleDownloadingPage>(ASSETBUNDLE_DOWNLOADING_PAGE, SimplePagesLayout.Downloading, Popup);
        pages.Add<CForceUpdatePage>(FORCE_UPDATE_PAGE, SimplePagesLayout.ForceUpdate, Popup);
        pages.Add<CMoreBoardsMenuPage>(MOREBOARDMENU_PAGE, SimplePagesLayout.MoreBoards);
        pages.Add<CNoInternetConnectionPage>(NO_INTERNET_PAGE, SimplePagesLayout.NoInternet, Popup);
    }
}
