/*
 * Registers the menu, its bars, the pages shown after a match and the information pop-ups. Only
 * pages are added here. Several of the ids are also looked up by the back key in CGameFSM, which
 * relies on the page class registered for each.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The home screen, its bars and the pages that follow a match.</summary>
internal sealed class MenuArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CMenu_UIPage>(MENU_PAGE, PageLayer.Screen, MenuLayout.Build);
        pages.Add<CHud_UIPage>(HUD_PAGE, PageLayer.Bars, TopBarLayout.Build);
        pages.Add<CMenuBottom_UIPopUpPage>(MENU_BOTTOM_POPUP, PageLayer.Bars, TabBarLayout.Build);
        pages.Add<CMoreGame_UIPage>(MOREGAMES_PAGE, PageLayer.Popup, MoreGamesLayout.Build);
        pages.Add<CNewSeasonPopUp_UIPage>(NEWSEASON_POPUP_PAGE, PageLayer.Popup, NewSeasonLayout.Build);
        pages.Add<RS_DailyBonus_UIPage>(REWARD_CALENDAR_PAGE, PageLayer.Popup, CalendarLayout.Build);
        pages.Add<CQuoma_UIPage>(QUOMA_PAGE, PageLayer.Notice, MascotLayout.Build);

        // When back is pressed on the loading page of a finished match, this page being shown
        // means the game is not unloaded yet.
        pages.Add<CGameOver_UIPage>(GAMEOVER_DISCLAIMER_PAGE, PageLayer.Popup, GameOverBanner.Build);
        // Both result ids share a class and a layout, but the back key calls OnExitClick on this
        // one and OnBackClick on the other.
        pages.Add<CResult_UIPage>(RESULT_PAGE, PageLayer.Subscreen, ResultView.Build);
        pages.Add<CResult_UIPage>(RESULT_PWF_PAGE, PageLayer.Subscreen, ResultView.Build);
        pages.Add<levelUpScript>(LEVELUP_PAGE, PageLayer.Popup, LevelUpLayout.Build);

        pages.Add<CInsufficientCurrencyPage>(INSUFFICIENT_CURRENCY_PAGE, PageLayer.Popup, InfoLayout.Insufficient);
        pages.Add<CInfo_ZorbeStore_UIPage>(INFO_ZORBE_STORE_PAGE, PageLayer.Popup, InfoLayout.PartnerStore);
        pages.Add<CInfo_GameItem_UIPage>(INFO_GAME_ITEM_PAGE, PageLayer.Popup, InfoLayout.GameItem);
        pages.Add<CInfo_Store_UIPage>(INFO_CURRENCY_STORE_PAGE, PageLayer.Popup, InfoLayout.Store);
        pages.Add<CInfo_Currency_CharacterCustomization_UIPage>(
            INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE, PageLayer.Popup, InfoLayout.Avatar);
    }
}
