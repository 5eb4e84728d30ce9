using System.Globalization;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// The hourly bonus: its entries come in turn, each a fixed wait after the last was paid by the UTC clock. Until the
/// wait is over the page counts down and its buttons rest; then the entry is paid by collecting, or doubled by an ad.
/// </summary>
public sealed class CHourlyBonusMenuPage : CBonusPage
{
    private const float DimmedAlpha = 0.1f;

    /// <summary>The wait of a player who has never been paid is long over.</summary>
    private static readonly DateTime NeverPaid = new(2018, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    public Button m_CollectButton = null!;
    public Label m_CollectText = null!, TimeRemaining = null!;
    public DateTime CurrentLocalTime_BonusEnd;
    public TimeSpan NextLocalTime_BonusEnd;

    public CHourlyBonusData Record { get; private set; } = new();

    /// <summary>
    /// Back is no answer to the bonus: it leaves a due bonus due, with its offer to double it there again, where the
    /// close button collects it.
    /// </summary>
    public override Action BackKey => OnBackKey;

    private List<CHourlyBonus> Table => Data.bonusdata.ListOfHourlyBonus;

    private CHourlyBonus? Current => Record.HRBonusID < Table.Count ? Table[Record.HRBonusID] : null;

    protected override void OnShow()
    {
        base.OnShow();
        Record = SerializedSave.Load(CShephertzDataManager.HourlyBonusFile, static () => new CHourlyBonusData()) ?? Record;
        ShowAdReadiness();
        var last = Record.LastDeviceTime.Length == 0 ? NeverPaid : ReadTime(Record.LastDeviceTime);
        CurrentLocalTime_BonusEnd = last.AddHours(Hours());
        if (CurrentLocalTime_BonusEnd > Time.UtcNow)
            NextLocalTime_BonusEnd = CurrentLocalTime_BonusEnd - Time.UtcNow;
        if (Record.HRBonusID >= Table.Count)
        {
            Record.HRBonusID = 0;
            TimeRemaining.Text = "";
        }

        string? current = Current?.BonusID;
        for (int p = 1; p <= Table.Count; p++)
        {
            if (Table[p - 1] is not { } entry)
                continue;

            var cell = AddCell(" " + entry.BonusID, entry.BonusType, entry.BonusAmount);
            cell.day.Active = false;
            cell.LockedPanel.Active = $"{p}" == current;
        }
        TimeRemaining.Active = CurrentLocalTime_BonusEnd > Time.UtcNow;
        ShowWait();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (MenuKeys.Confirm && !ChangePage)
            CloseDBPage();
        ShowWait();
    }

    public void collectBonus()
    {
        Log.Info("collectBonus Click");
        if (Current is { } entry)
        {
            Pay(entry.BonusType, entry.BonusAmount);
            MarkPaid();
            Data.SaveProfile();
            Data.CheckForHourlyBonus();
        }
        else
        {
            Log.Warning("Hourly Bonus Object is NULL");
        }
        Leave(GameFSM.ChangeToMainMenu);
    }

    /// <summary>Pays the entry now and again once the ad has been watched to its end.</summary>
    public void OnClickWatchAd()
    {
        if (Current is not { } entry)
        {
            Log.Warning("Hourly Bonus Object is NULL");
            return;
        }
        PayAndWatch(entry.BonusType, entry.BonusAmount, AdSpot);
        MarkPaid();
        Data.CheckForHourlyBonus();
        Leave(GameFSM.ChangeToMainMenu);
        Data.LogSwrveAction("action.hourly_bonus.watch_ad_click");
    }

    /// <summary>Back to the main menu, collecting the bonus on the way if it is due; while the wait runs it pays nothing.</summary>
    public void CloseDBPage()
    {
        if (GameFSM.Hourlycollect)
        {
            GameFSM.Hourlycollect = false;
            collectBonus();
        }
        else
        {
            Leave(GameFSM.ChangeToMainMenu);
        }
        LogBackToMenu();
    }

    public void OnBackKey()
    {
        Leave(GameFSM.ChangeToMainMenu);
        LogBackToMenu();
    }

    private void LogBackToMenu()
    {
        Data.LogSwrveAction("action.back_to_main_menu", new Dictionary<string, object>
        {
            ["level"] = Profile.m_Level + 1,
            ["context"] = Profile.m_Coins,
            ["tier1"] = "hourlybonuspage",
        });
    }

    /// <summary>The countdown, or the buttons awake once the wait is over.</summary>
    private void ShowWait()
    {
        var now = Time.UtcNow;
        bool due = CurrentLocalTime_BonusEnd <= now;
        GameFSM.Hourlycollect = due;
        m_CollectButton.Interactable = due;
        if (due)
        {
            ShowAdReadiness();
            TimeRemaining.Text = "";
            TimeRemaining.Active = false;
        }
        else
        {
            m_WatchAdButton.Interactable = false;
            NextLocalTime_BonusEnd = CurrentLocalTime_BonusEnd - now;
            var left = NextLocalTime_BonusEnd;
            Write(TimeRemaining, $"{Term("NextBonusText")}{Term("colonText")} {left.Hours}{Term("hrsText")}  "
                + $"{left.Minutes}{Term("minsText")} {left.Seconds}{Term("secsText")}");
            TimeRemaining.Active = true;
        }
        float alpha = due ? 1 : DimmedAlpha;
        m_CollectText.Alpha = alpha;
        m_WatchAdText.Alpha = alpha;
    }

    private void MarkPaid()
    {
        Record.HRBonusID++;
        Record.LastDeviceTime = Time.UtcNow.ToString("o", CultureInfo.InvariantCulture);
        Record.LastHRBonusGivenTime = Prefs.GetString(CShephertzDataManager.HourlyTimeKey);
        SerializedSave.Save(CShephertzDataManager.HourlyBonusFile, Record);
        Data.SaveProfile();
    }

    private double Hours() => double.TryParse(Data.bonusdata.NoOfHours, NumberStyles.Float, CultureInfo.InvariantCulture,
        out double hours) ? hours : 0;

    private static DateTime ReadTime(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture,
        DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time) ? time : NeverPaid;
}
