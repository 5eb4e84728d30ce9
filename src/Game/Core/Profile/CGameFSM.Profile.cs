namespace ZuvoGamesTavrine;

// The bridge between the server's profile and the preference keys that the hub and the games work with.
public sealed partial class CGameFSM
{
    private const string LastQuizEventKey = "LastPlayedQuizEvent";
    private const string PollAnsweredKey = "MelvikPollSubmittedMatchId";

    /// <summary>The profile has changes that are not uploaded yet.</summary>
    public bool DoUpdateProfileOnMenu;

    /// <summary>Call after any change of wallet, items or statistics: saves the profile and marks it for upload.</summary>
    public void SetUpdateProfileOnMenu()
    {
        DoUpdateProfileOnMenu = true;
        UpdateProfileStats();
        SoftProfile.Save(Profile);
    }

    public void DoOnUpdateProfile()
    {
        // A slow upload can end during a match, which the backdrop would cover.
        m_UIManager.SetActiveBG(cameras.Active);
        m_UIManager.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
    }

    public void OnNoProfileFound()
    {
        CLog.Add("Show Registration ");
        m_UIManager.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        m_UIManager.ShowPage(EUIPageId.REGISTRATION_PAGE);
    }

    /// <summary>Copies the progress of a fetched profile into the keys.</summary>
    public void SetProfileData(CPlayerDataOnServer data)
    {
        TakeStats(data.ps);
        TakePass(data);
        if (!string.IsNullOrEmpty(data.lPQE))
            Prefs.SetString(LastQuizEventKey, data.lPQE);

        SetChartacterCustomizationItemsEarned(data.ccd);
        GetCharacterCutomizationState().SetFreeItems();
        SetGamesEquippedData(data.sed);
        SetGamesPurchaseData(data.spd);
        SetGamesAdData(data.sad);
        achvScriptRef.SetGameVariables(data.aE);
        achvScriptRef.SetAchievmentStatus(data.aC, data.aI);

        Prefs.SetInt(TournamentPrefs.CreditsKey, data.tt);
        Prefs.SetInt(TournamentPrefs.AdsWatchedKey, data.taw);
        Prefs.SetInt(TournamentPrefs.FreeCreditsKey, data.tp);
        Prefs.SetInt(PollAnsweredKey, data.rp);
    }

    /// <summary>Rebuilds the profile's progress from the keys; what the keys do not hold is carried through.</summary>
    public void UpdateProfileStats() => Profile.EditProgress(data =>
    {
        data.ps = CollectStats();
        data.dAT = Prefs.GetString(HubPrefs.AdRemoval);
        data.pDL = Prefs.GetString(HubPrefs.HasEndlessAdRemoval);
        data.aP = Prefs.GetBool(HubPrefs.HasPass);
        data.ApV1 = Prefs.GetBool(HubPrefs.SilverPass);
        data.ApV2 = Prefs.GetBool(HubPrefs.GoldPass);
        data.ApV3 = Prefs.GetBool(HubPrefs.PlatinumPass);
        data.lPQE = Prefs.GetString(LastQuizEventKey);
        data.tt = Prefs.GetInt(TournamentPrefs.CreditsKey);
        data.taw = Prefs.GetInt(TournamentPrefs.AdsWatchedKey);
        data.tp = Prefs.GetInt(TournamentPrefs.FreeCreditsKey);
        data.rp = Prefs.GetInt(PollAnsweredKey);
        data.ccd = GetChartacterCustomizationItemsEarned();
        data.sed = GetGamesEquippedData();
        data.sad = GetGamesItemsAdData();
        data.spd = GetGamesPurchaseData();
        data.aE = achvScriptRef.UpdateGameVariables();
        data.aC = achvScriptRef.GetAchievmentStatus();
        data.aI = achvScriptRef.GetIncrementalAchievmentStatus();
    });

    private CPlayerProfileStats CollectStats()
    {
        var sent = Prefs.GetInt(HubPrefs.ChallengesSent);
        return new CPlayerProfileStats
        {
            mP = Prefs.GetInt(HubPrefs.MatchesPlayed),
            mW = Prefs.GetInt(HubPrefs.MatchesWon),
            bE = GetBadgesEarned(),
            l = GetMyLevel(),
            xp = Prefs.GetInt(HubPrefs.Xp),
            mCs = sent,
            mDp = sent == 0 ? 0 : 100 * Prefs.GetInt(HubPrefs.ChallengesDeclined) / sent,
        };
    }

    private void TakeStats(CPlayerProfileStats stats)
    {
        var level = Math.Max(1, stats.l);
        Prefs.SetInt(HubPrefs.MatchesPlayed, stats.mP);
        Prefs.SetInt(HubPrefs.MatchesWon, stats.mW);
        SetBadgesEarned(stats.bE);
        Prefs.SetInt(HubPrefs.Level, level);
        Prefs.SetInt(HubPrefs.ChallengesSent, stats.mCs);
        Prefs.SetInt(HubPrefs.Xp, stats.xp);
        Prefs.SetInt("curr_xp_val", stats.xp);
    }

    private static void TakePass(CPlayerDataOnServer data)
    {
        // The pass includes ad removal without end.
        Prefs.SetString(HubPrefs.AdRemoval, data.aP ? "1" : data.dAT);
        Prefs.SetString(HubPrefs.HasEndlessAdRemoval, data.aP ? "1" : data.pDL);
        Prefs.SetBool(HubPrefs.HasPass, data.aP);
        Prefs.SetBool(HubPrefs.SilverPass, data.ApV1);
        Prefs.SetBool(HubPrefs.GoldPass, data.ApV2);
        Prefs.SetBool(HubPrefs.PlatinumPass, data.ApV3);
    }
}
