namespace LudoBrixoPelgo;

/// <summary>
/// The daily bonus over the first menu of a day: the week's days as cells, the last day large, and today's entry paid
/// by collecting, by an ad that doubles it, or by closing.
/// </summary>
public sealed class CDailyBonusMenuPage : CBonusPage
{
    /// <summary>At most this many entries of the table show; a table of exactly this many ends in the large panel.</summary>
    private const int ShownEntries = 7;

    private const string LastDay = "7";
    private const string DoubleAdSpot = "ludo_double_reward_daily_bonus";

    public Label m_Bonus7DayText = null!, m_Bonus7DayAmtText = null!;
    public Widget m_BonusCoin = null!, m_BonusReroll = null!, m_BonusGem = null!;
    public Widget m_Bonus7DayHidePanel = null!;

    /// <summary>Today's place in the calendar, as the file says; a missing file keeps what was there.</summary>
    public CDaliyBonusData Record { get; private set; } = new();

    public override Action BackKey => CloseDBPage;

    private List<CDaliyBonus> Table => Data.bonusdata.ListOfDailyBonus;

    /// <summary>Today's entry, or null where the table has none.</summary>
    public CDaliyBonus? Today => Table.Count == 0 ? null : Table[Record.BonusDay % Table.Count];

    protected override void OnShow()
    {
        base.OnShow();
        ShowAdReadiness();
        Record = SerializedSave.Load(CShephertzDataManager.DailyBonusFile, static () => new CDaliyBonusData()) ?? Record;
        var today = Today;
        (m_BonusCoin.Active, m_BonusReroll.Active, m_BonusGem.Active) = (false, false, false);
        for (int i = 0; i < Table.Count && i < ShownEntries; i++)
        {
            if (Table[i] is not { } entry)
                continue;

            if (i == Table.Count - 1)
            {
                ShowLastDay(entry, today);
                continue;
            }
            var cell = AddCell(Term("DayText") + " " + entry.BonusDay, entry.BonusType, entry.BonusAmount);
            cell.LockedPanel.Active = $"{i + 1}" == today?.BonusDay;
            m_Bonus7DayHidePanel.Active = false;
        }
    }

    public override void OnGameUpdate(float deltaTime)
    {
        // The popup lies over the main menu, whose keys must not take the confirm that closes it.
        bool confirmed = MenuKeys.TakeConfirm();
        MenuKeys.Take(MenuKeys.JoystickButton0);
        if (confirmed && !ChangePage)
            CloseDBPage();
    }

    public void CollectBonus()
    {
        if (Today is { } today)
        {
            Pay(today.BonusType, today.BonusAmount);
            Data.SaveProfile();
            Data.UploadUserProfile();
        }
        else
        {
            Log.Warning("Daliy Bonus Object is NULL");
        }
        PlayButtonSound();
        Pages.HidePage(m_PageId);
    }

    /// <summary>Pays today's entry now and again once the ad has been watched to its end.</summary>
    public void OnClickWatchAd()
    {
        if (Today is not { } today)
        {
            Log.Warning("Daliy Bonus Object is NULL");
            Data.LogSwrveAction("action.daily_bonus.watch_ad_click");
            return;
        }
        PayAndWatch(today.BonusType, today.BonusAmount, DoubleAdSpot);
        PlayButtonSound();
        Pages.HidePage(m_PageId);
        Data.LogSwrveAction("action.daily_bonus.watch_ad_click");
    }

    /// <summary>Closing pays today's entry too: the day's bonus is never lost.</summary>
    public void CloseDBPage()
    {
        PlayButtonSound();
        CollectBonus();
        Data.LogSwrveAction("action.daily_bonus.close_click");
    }

    private void ShowLastDay(CDaliyBonus entry, CDaliyBonus? today)
    {
        m_BonusCoin.Active = entry.BonusType == CoinsType;
        m_BonusReroll.Active = entry.BonusType == RerollsType;
        m_BonusGem.Active = entry.BonusType == GemsType;
        Write(m_Bonus7DayText, Term("DayText") + " " + entry.BonusDay);
        Write(m_Bonus7DayAmtText, entry.BonusAmount, alwaysEnglish: true);
        m_Bonus7DayHidePanel.Active = today?.BonusDay == LastDay;
    }
}
