using System.Globalization;

namespace LudoBrixoPelgo;

// When the daily bonus falls due, the hourly bonus's turn with the backend, and a server copy to restore.
public sealed partial class CShephertzDataManager
{
    public const string DailyBonusFile = "DailyBonusData";
    public const string HourlyBonusFile = "HourlyBonusData";

    /// <summary>
    /// A server copy that is ahead of the device's profile: the restore page is handed both, and the next main menu
    /// shows it.
    /// </summary>
    public void OfferRestore(CPlayerProfile serverCopy)
    {
        var page = GameFSM.m_UIManager.Page<CRestoreProfilePage>();
        (page.m_profile1, page.m_profile2) = (m_userProfile, serverCopy);
        m_profileStatus = profileStatus.RestoreProfile;
        GameSettings.ShowRestoreProfile = true;
    }

    /// <summary>The server's time of the last hourly bonus paid, kept with the bonus's record.</summary>
    public const string HourlyTimeKey = "HourlyBonusTime";

    /// <summary>An hourly bonus was paid while other steps were under way; its server time is asked for after them.</summary>
    private bool hourlyTimeWanted;

    /// <summary>
    /// An hourly bonus was paid: the server's time of it is asked for, and its answer dates the bonus's record. A step
    /// under way is not cut short for it, since the step it replaced would never be sent again.
    /// </summary>
    public void CheckForHourlyBonus()
    {
        if (m_DataSync != DataSync.None || SentStep != DataSync.None)
        {
            hourlyTimeWanted = true;
            return;
        }
        m_DataSync = DataSync.HourlyTime;
        SendCurrentStep();
    }

    /// <summary>The hourly bonus's record takes the server's time of its payout, and the profile goes up with it.</summary>
    private void DateHourlyBonus()
    {
        m_DataSync = DataSync.None;
        if (SerializedSave.Load(HourlyBonusFile, static () => new CHourlyBonusData()) is not { } record)
            return;
        record.LastHRBonusGivenTime = Prefs.GetString(HourlyTimeKey);
        SerializedSave.Save(HourlyBonusFile, record);
        ProfileStatus = profileStatus.Pending;
        UploadUserProfile();
    }

    /// <summary>
    /// The first call on a new day by the UTC clock makes the daily bonus due: the calendar moves on by one day from the
    /// day paid last (the first day on the first visit) and the bonus page is to show. The calendar moves on whether or
    /// not days were missed in between, since the page that pays it cannot be left without paying.
    /// </summary>
    public void CheckForDailyBonus()
    {
        var record = SerializedSave.Load(DailyBonusFile, static () => new CDaliyBonusData()) ?? new CDaliyBonusData();
        var today = Time.UtcNow.Date;
        bool paidBefore = DateTime.TryParse(record.LastBonusGivenTime, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var last);
        if (paidBefore && last.Date >= today)
            return;

        if (paidBefore)
            record.BonusDay++;
        record.LastBonusGivenTime = Time.UtcNow.ToString("o", CultureInfo.InvariantCulture);
        SerializedSave.Save(DailyBonusFile, record);
        GameSettings.ShowDailyBonus = true;
    }
}
