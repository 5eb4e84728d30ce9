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

    /// <summary>The backend is to be told of an hourly bonus paid; there is no backend call for it yet.</summary>
    public void CheckForHourlyBonus() => m_DataSync = DataSync.HourlyTime;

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
