using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The home screen, its bars and the pages that follow a match.</summary>
internal sealed class MenuArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CMenu_UIPage>(MENU_PAGE, PageLayer.Screen, MenuLayout.Build);
        pages.Add<CHud_UIPage>(HUD_PAGE, PageLayer.Bars, TopBarLayout.Build);
        pages.Add<CQuoma_UIPage>(QUOMA_PAGE, PageLayer.Notice);
        pages.Add<CMenuBottom_UIPopUpPage>(MENU_BOTTOM_POPUP, PageLayer.Bars, TabBarLayout.Build);
        pages.Add<CGameOver_UIPage>(GAMEOVER_DISCLAIMER_PAGE, PageLayer.Popup);
        pages.Add<CResult_UIPage>(RESULT_PAGE, PageLayer.Subscreen);
        pages.Add<levelUpScript>(LEVELUP_PAGE, PageLayer.Popup, LevelUpLayout.Build);
        pages.Add<CInsufficientCurrencyPage>(INSUFFICIENT_CURRENCY_PAGE, PageLayer.Popup);
        pages.Add<CInfo_ZorbeStore_UIPage>(INFO_ZORBE_STORE_PAGE, PageLayer.Popup);
        pages.Add<CInfo_GameItem_UIPage>(INFO_GAME_ITEM_PAGE, PageLayer.Popup);
        pages.Add<CInfo_Store_UIPage>(INFO_CURRENCY_STORE_PAGE, PageLayer.Popup);
        pages.Add<CInfo_Currency_CharacterCustomization_UIPage>(INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE, PageLayer.Popup);
    }
}
