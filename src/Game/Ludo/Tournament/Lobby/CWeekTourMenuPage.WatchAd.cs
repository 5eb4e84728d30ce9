using System.Globalization;

namespace LudoBrixoPelgo;

// The gem that an ad earns, and the wait between two of them, which the stored bonus record carries over showings.
public sealed partial class CWeekTourMenuPage
{
    private const string AdSpot = "ludo_double_reward";
    private const int GemReward = 3;
    private const int GemsPerAd = 1;

    /// <summary>Caption sizes: the offer and the wait, and the smaller note that no ad is there.</summary>
    private const float CaptionSize = 60, NoAdSize = 40;

    /// <summary>Long before any bonus was given, so that a player never given one may take one at once.</summary>
    private static readonly DateTime NeverGiven = new(2018, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    public Label m_WatchAdEndTime = null!;

    /// <summary>The data file of the gem bonus's record.</summary>
    public string m_gemsBonusData = CShephertzDataManager.GemsBonusFile;
    public CGemsBonusData GemsBonusData = new();

    public DateTime CurrentLocalTime_BonusEnd;
    public TimeSpan NextLocalTime_BonusEnd;

    /// <summary>The stored record of the last gem bonus; the record held stays when there is none.</summary>
    private void ReadGemsBonus()
    {
        GemsBonusData = SerializedSave.Load(m_gemsBonusData, static () => new CGemsBonusData())
            ?? GemsBonusData;
        var given = GemsBonusData.LastDeviceTime is { Length: > 0 } text && DateTime.TryParse(text,
            CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : NeverGiven;
        CurrentLocalTime_BonusEnd = given.AddMinutes(CoolDownMinutes);
        if (CurrentLocalTime_BonusEnd > Time.UtcNow)
            NextLocalTime_BonusEnd = CurrentLocalTime_BonusEnd - Time.UtcNow;
    }

    /// <summary>Plays no button sound: the ad that it opens takes over the screen.</summary>
    public void OnWatchAdClick()
    {
        Prefs.SetInt("RewardType", GemReward);
        Prefs.SetInt("RewardAmount", GemsPerAd);
        GameFSM.currentMacthRewardForCoinAnim = GemsPerAd;
        WatchAdButt.Interactable = false;
        Pages.HidePage(EUIPageId.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        Data.CheckForGemsBonus();
        Data.displayAd(AdSpot);
        GameFSM.currentMacthRewardForCoinAnim = GemsPerAd;
        CurrentLocalTime_BonusEnd = Time.UtcNow.AddMinutes(CoolDownMinutes);
        Data.LogSwrveAction("action.tour.watch_ads_click", StandardParameters(withMessage: true));
    }

    /// <summary>The offer while an ad is ready, a note while none is, and the wait, with its total hours, after one.</summary>
    private void ShowWatchAd()
    {
        var now = Time.UtcNow;
        if (CurrentLocalTime_BonusEnd <= now)
        {
            bool ready = Data.checkForRewardedAd(AdSpot);
            if (!ready && noadsOnceForEvent)
            {
                noadsOnceForEvent = false;
                Data.LogSwrveAction("action.tour.no_ads", StandardParameters(withMessage: true));
            }
            Write(m_WatchAdEndTime, Term(ready ? "Watch Ad to Earn Gems_Text" : "NoAdAvailableText"));
            m_WatchAdEndTime.FontSize(ready ? CaptionSize : NoAdSize);
            WatchAdButt.Interactable = ready;
            return;
        }
        NextLocalTime_BonusEnd = CurrentLocalTime_BonusEnd - now;
        WatchAdButt.Interactable = false;
        Write(m_WatchAdEndTime, TournamentTexts.CoolDown(NextLocalTime_BonusEnd));
        m_WatchAdEndTime.FontSize(CaptionSize);
    }

    /// <summary>A gem that an ad has just paid comes in with a bump of the balance.</summary>
    private void ShowGemReward()
    {
        if (!GameFSM.watchaddone_gemamim)
            return;
        GameFSM.watchaddone_gemamim = GameFSM.gemAnim = false;
        m_AmountGems.Icon.Bump();
        Celebrate.Burst(m_AmountGems.Icon.CanvasPoint, Icons.Gem);
    }

    /// <summary>Out of gems after the first visit's steps: the tutorial's step on the ad, until it has been seen.</summary>
    private void RaiseOutOfGemsStep()
    {
        if (Profile.m_Gems != 0 || !TutorialSteps.IsDone(TutorialSteps.Lobby) || TutorialSteps.IsDone(TutorialSteps.OutOfGems))
            return;
        if (sendOnceStep11)
        {
            sendOnceStep11 = false;
            TutorialSteps.Report(11);
        }
        Pages.Page<CTournamentHowtoplayStepPAGE>().ShowOutOfGems();
        Pages.ShowPage(EUIPageId.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    /// <summary>The record's wait between two gem bonuses; none when it does not read as a number.</summary>
    private static double CoolDownMinutes =>
        double.TryParse(Record?.NumberOfMinutes, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) ? minutes : 0;
}
