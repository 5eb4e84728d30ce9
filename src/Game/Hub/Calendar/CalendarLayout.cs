/*
 * Makes one row per day and gives the same rows to the column and the page, whose Init fills them
 * in; claiming only closes the page.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the reward calendar.</summary>
public static class CalendarLayout
{
    public static Widget Build(RS_DailyBonus_UIPage page) => Popup("DAILY REWARDS", page.On_Button_Click_Back,
        Column(12, page.listRsDailyBonusItem =
        [
            .. Enumerable.Range(1, RS_DailyBonusData.Days).Select(day => new RS_DailyBonus_Item(day, page.On_Button_Click_Back)),
        ]));
}
