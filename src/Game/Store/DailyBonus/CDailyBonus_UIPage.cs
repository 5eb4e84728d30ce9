using System.Globalization;
using static ZuvoGamesTavrine.CDailyBonusSystem;

namespace ZuvoGamesTavrine;

/// <summary>One reward for each day of server time, seven to a cycle. A missed day does not break the cycle.</summary>
public sealed class CDailyBonus_UIPage : StorePage
{
    public const string DayKey = "DailyBonusDay";

    private const string OpensOnKey = "TargetTime";
    private const string DateTimeFormat = "dd:MM:yy";

    public Widget Days = null!;
    public Button ClaimButton = null!;

    /// <summary>The next day to claim, from 0.</summary>
    private static int Day
    {
        get => Math.Clamp(Prefs.GetInt(DayKey), 0, LastDay);
        set => Prefs.SetInt(DayKey, value);
    }

    /// <summary>Shows the page if today's reward is waiting.</summary>
    public void triggerDailyBonus()
    {
        if (CServerValues.Instance.READERJSON3.DSD.EnableDB == 0 || !loginTimeCheck())
            return;

        Pages.ShowPage(m_PageId);
        Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.Daily_Bonus;
    }

    /// <summary>Whether a claim is open.</summary>
    public bool loginTimeCheck() =>
        Net.GetCurrentTimeInDateTime() >= Net.GetTimeFromString(Prefs.GetString(OpensOnKey), DateTimeFormat);

    public override void Init()
    {
        bool isOpen = ClaimButton.Active = loginTimeCheck();
        Days.DestroyChildren();
        Days.With(DailyBonusLayout.Days(Week().Select(day =>
            new CDailyBonusElement(day, isClaimed: day.element_ID < Day, isAchieved: isOpen && day.element_ID == Day))));
    }

    public override void DeInit() => Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;

    public void CollectClaim()
    {
        if (Day == LastDay && Catalogue.GetStoreObjectForDailyBouns(advance: false) is { } item)
        {
            Pages.ShowPage(EUIPageId.STOREDAILYBONUS_POPUP);
            UIManager.Page<CStoreDailyBonus_PopUp>().SetupPage(item);
            return;
        }

        LogEvent($"DAILYBONUS_CLAIM_{Day}");
        CollectDone(Week()[Day].reward_type);
    }

    /// <summary>Closes the day. A <see cref="element_reward.shopitem"/> pays no currency and ends the cycle.</summary>
    public void CollectDone(element_reward kind)
    {
        if (loginTimeCheck())
        {
            var today = Week()[Day];
            Day = kind == element_reward.shopitem || today.IsSpecial ? 0 : Day + 1;
            var tomorrow = Net.GetCurrentTimeInDateTime().AddDays(1);
            Prefs.SetString(OpensOnKey, tomorrow.ToString(DateTimeFormat, CultureInfo.InvariantCulture));
            if (kind != element_reward.shopitem)
                today.Prize.PayAndAnnounce("Daily Bonus");
        }

        HidePage();
        Pages.HidePage(EUIPageId.STOREDAILYBONUS_POPUP);
        Hub.SetUpdateProfileOnMenu();
    }
}
