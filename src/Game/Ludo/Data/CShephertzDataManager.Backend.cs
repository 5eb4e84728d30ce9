using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

// The profile's copy on the server, the versions of the data files and the server's time. Each answer moves the step
// on, and the scene sends the next step's request; a failed or unusable answer leaves the local data as it was.
public sealed partial class CShephertzDataManager
{
    private const string ServerTimeField = "time";
    private const int NotFound = 404;

    /// <summary>The profile the server returned, before it is merged.</summary>
    public CPlayerProfile? m_tempuserProfile;

    /// <summary>The profile chosen for a restore, and the server's profile offered for one.</summary>
    public CPlayerProfile? m_MisMatchuserProfile, m_TempServerUserProfile;

    /// <summary>Whether <see cref="m_tempVersionData"/> holds the server's versions; until it does, no file is checked.</summary>
    public bool HasServerVersions { get; private set; }

    /// <summary>The data files are checked once a scene load.</summary>
    public bool m_LoadDataOnces;

    /// <summary>Some data file changed in this check, so the versions are saved at its end.</summary>
    public bool versionChnage;

    /// <summary>The server time was asked for by the tournament's countdown.</summary>
    public bool breakPlease;

    /// <summary>Set when that step failed; cleared by its next success.</summary>
    public bool authenticateUserFailedCode0, getProfileFailedCode0, storageTimeFailedCode0;

    /// <summary>
    /// The sign-in or the server's time failed, and nothing will send them again until a connection is back. The sign-in
    /// itself asks the server for nothing here: its first request is the profile's, whose failure stands for its own.
    /// </summary>
    public bool IsCutOff => authenticateUserFailedCode0 || getProfileFailedCode0 || storageTimeFailedCode0;

    /// <summary>The step whose request is on its way; None while nothing is.</summary>
    public DataSync SentStep { get; private set; }

    /// <summary>
    /// Sends the current step's request, unless one is on its way. The steps that need no request here (there is no
    /// login, and the default profile ships with the app) are answered at once.
    /// </summary>
    public void SendCurrentStep()
    {
        if (SentStep != DataSync.None)
            return;
        if (m_DataSync == DataSync.None && hourlyTimeWanted)
            (m_DataSync, hourlyTimeWanted) = (DataSync.HourlyTime, false);
        if (m_DataSync is DataSync.DefaultProfile or DataSync.AuthenticateUser)
        {
            OnSuccess("");
            return;
        }
        if (RequestFor(m_DataSync) is not { } request)
            return;
        SentStep = m_DataSync;
        Run(Exchange(SentStep, World.Service<WebClient>().Send(request)));
    }

    /// <summary>Back online: the failed steps and the data files' check are tried afresh, from the start.</summary>
    public void RestartSync()
    {
        (authenticateUserFailedCode0, storageTimeFailedCode0, m_LoadDataOnces, timeAlone) = (false, false, false, false);
        GetDefaultPlayerProfile();
    }

    /// <summary>
    /// Asks for the server's time again where the preferences have lost it, once no step is under way. The hub's first
    /// sign-in starts the preferences afresh after this store's first sync has read the time, and the time is what the
    /// ads' waits and the tournament's dates are reckoned by: without this the whole first session would go without it.
    /// </summary>
    public void RecoverServerTime()
    {
        if (Prefs.Has(ServerTimeKey) || m_DataSync != DataSync.None || SentStep != DataSync.None)
            return;
        (m_DataSync, timeAlone) = (DataSync.StorageTime, true);
        SendCurrentStep();
    }

    /// <summary>
    /// The server's time is asked for by itself, and nothing follows its answer: the tournament's notices, which follow it
    /// in the first sync, were read then, and read again they would bring back those the player has seen.
    /// </summary>
    private bool timeAlone;

    /// <summary>Acts on the answer to the current step's request.</summary>
    public void OnSuccess(string reply)
    {
        var step = m_DataSync;
        if (!Accept(step, reply))
        {
            OnException($"the reply to {step} is unusable");
            return;
        }

        Log.Info("On Success : " + step);
        switch (step)
        {
            case DataSync.AuthenticateUser:
                authenticateUserFailedCode0 = false;
                ContinueWithProfileStatus();
                break;
            case DataSync.GetProfile:
                getProfileFailedCode0 = false;
                MergeProfile();
                break;
            case DataSync.Version:
                m_LoadDataOnces = true;
                GetUIOrderData();
                break;
            case DataSync.UIOrder:
                GetBoardData();
                break;
            case DataSync.Board:
                DifferenticateBoardItem();
                GetBonusData();
                break;
            case DataSync.Bonus:
                GetTournmentData();
                break;
            case DataSync.Room:
                GetAdSpotData();
                break;
            case DataSync.AdSpot:
                GetLevelProgressionData();
                break;
            case DataSync.Level:
                if (versionChnage)
                    SaveVersionData();
                m_DataSync = DataSync.StorageTime;
                break;
            case DataSync.UpdateProfile:
                ProfileStatus = profileStatus.Completed;

                // Once the data files are checked the upload is the end of it: left as the step, it would be sent again.
                m_DataSync = m_LoadDataOnces ? DataSync.None : DataSync.Version;
                if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT)
                    FetchUserData();
                break;
            case DataSync.StorageTime when timeAlone:
                (storageTimeFailedCode0, timeAlone, m_DataSync) = (false, false, DataSync.None);
                break;
            case DataSync.StorageTime:
                storageTimeFailedCode0 = false;
                if (breakPlease)
                    SetCurrentActiveTournament();
                else
                    m_DataSync = DataSync.PendingPayoutData;
                breakPlease = false;
                break;
            case DataSync.HourlyTime:
                DateHourlyBonus();
                break;
            case DataSync.DefaultProfile:
                AuthenticateUser();
                break;
            case DataSync.PendingPayoutData:
                m_DataSync = DataSync.None;
                break;
            case DataSync.EarnReward:
                OnEarnReward();
                break;
        }
        SendCurrentStep();
    }

    /// <summary>A failed request: the step stays, to be sent again, and its failure is marked.</summary>
    public void OnException(string failure)
    {
        Log.Warning($"The Ludo profile's step {m_DataSync} failed: {failure}");

        // The server's time asked for by itself cuts nothing off: the next main menu asks again.
        if (timeAlone && m_DataSync == DataSync.StorageTime)
        {
            (timeAlone, m_DataSync) = (false, DataSync.None);
            return;
        }
        _ = m_DataSync switch
        {
            DataSync.AuthenticateUser => authenticateUserFailedCode0 = true,
            DataSync.GetProfile => getProfileFailedCode0 = true,
            DataSync.StorageTime => storageTimeFailedCode0 = true,
            _ => false,
        };
    }

    /// <summary>Whether the local profile differs from the server's in its matches, wins, coins, experience or level.</summary>
    public bool CheckUserProfile() => m_tempuserProfile is { } server && Compare(m_userProfile, server) is var c
        && (c.Matches.Local != c.Matches.Server || c.Wins.Local != c.Wins.Server || m_userProfile.m_Coins != server.m_Coins
            || c.XP.Local != c.XP.Server || c.Level.Local != c.Level.Server);

    /// <summary>Whether the local profile is ahead. Ties count for it.</summary>
    public bool uploadLocalProfile() => m_tempuserProfile is { } server && Compare(m_userProfile, server) is var c
        && ((c.Matches.Local > 0 && c.Matches.Local >= c.Matches.Server) || (c.Wins.Local > 0 && c.Wins.Local >= c.Wins.Server)
            || c.Coins.Local >= c.Coins.Server || (c.XP.Local > 0 && c.XP.Local >= c.XP.Server)
            || c.Level.Local >= c.Level.Server);

    /// <summary>Whether the server's profile is ahead. A local value of nothing is never behind.</summary>
    public bool serverProfileMoreThanLocal() => m_tempuserProfile is { } server && Compare(m_userProfile, server) is var c
        && (Behind(c.Matches) || Behind(c.Wins) || Behind(c.Coins) || Behind(c.XP) || (c.Level.Local >= 1 && c.Level.Local < c.Level.Server));

    /// <summary>Keeps one of the two profiles: the local one as it is, or the chosen one, which is saved and uploaded.</summary>
    public void RestoreProfile(string keptId, string deletedId)
    {
        if (keptId == m_userProfile.uid || m_MisMatchuserProfile is not { } chosen)
        {
            Log.Info("Delete storage profile " + deletedId);
            return;
        }
        Log.Info("Delete Local user profile " + deletedId);
        m_userProfile.setProfileData(chosen);
        SaveProfile();
        UploadUserProfile();
    }

    /// <summary>Adopts the server's versions of the data files.</summary>
    public void SaveVersionData()
    {
        if (!HasServerVersions)
            return;
        Log.Info("Version file Changed......");
        versiondata = m_tempVersionData.Copy();
        SerializedSave.Save(VersionFile, versiondata);
    }

    public void GetUIOrderData()
    {
        if (Differs(v => v.UIOrderVersion, DataSync.UIOrder))
            return;
        GetBoardData();
    }

    public void GetBoardData()
    {
        if (Differs(v => v.BoardDataVersion, DataSync.Board))
            return;
        GetBonusData();
    }

    public void GetBonusData()
    {
        if (Differs(v => v.BonusDataVersion, DataSync.Bonus))
            return;
        GetTournmentData();
    }

    /// <summary>The tournaments' record is not fetched here: its version only decides nothing.</summary>
    public void GetTournmentData() => GetRoomData();

    public void GetRoomData()
    {
        if (Differs(v => v.RoomDataVersion, DataSync.Room))
            return;
        GetAdSpotData();
    }

    public void GetAdSpotData()
    {
        if (Differs(v => v.AdspotDataVersion, DataSync.AdSpot))
            return;
        GetLevelProgressionData();
    }

    public void GetLevelProgressionData()
    {
        if (Differs(v => v.LevelDataVersion, DataSync.Level))
            return;
        if (versionChnage)
            SaveVersionData();
        m_DataSync = DataSync.StorageTime;
    }

    private static bool Behind((int Local, int Server) value) => value.Local > 0 && value.Local < value.Server;

    /// <summary>
    /// The coins are compared apart from the entry fees, which neither copy is ahead by: a copy saved before a match took
    /// its fee, or gave it back, would otherwise offer coins that the match has taken, or count a fee still owed as lost.
    /// </summary>
    private static ((int Local, int Server) Matches, (int Local, int Server) Wins, (int Local, int Server) Coins,
        (int Local, int Server) XP, (int Local, int Server) Level) Compare(CPlayerProfile local, CPlayerProfile server) =>
        ((Matches(local), Matches(server)), (Wins(local), Wins(server)), (local.CoinsApartFromFees, server.CoinsApartFromFees),
            (local.m_XP, server.m_XP), (local.m_Level, server.m_Level));

    private static int Matches(CPlayerProfile p) => p.m_ComputerMatchs_CL + p.m_ComputerMatchs_SL + p.m_MultiPlayerMatchs_CL
        + p.m_MultiPlayerMatchs_SL + p.m_PlayWithFriendsMatchs_CL + p.m_PlayWithFriendsMatchs_SL;

    private static int Wins(CPlayerProfile p) => p.m_ComputerMatchs_CL_Win + p.m_ComputerMatchs_SL_Win
        + p.m_MultiPlayerMatchs_CL_Win + p.m_MultiPlayerMatchs_SL_Win + p.m_PlayWithFriendsMatchs_CL_Win
        + p.m_PlayWithFriendsMatchs_SL_Win;

    /// <summary>True when the server holds another version of a file, which stops the check at that file's step to fetch it.</summary>
    private bool Differs(Func<CVersionData, int> version, DataSync step)
    {
        if (!HasServerVersions || version(m_tempVersionData) == version(versiondata))
            return false;
        versionChnage = true;
        m_DataSync = step;
        return true;
    }

    private void ContinueWithProfileStatus()
    {
        if (Prefs.GetInt(StatusKey) == (int)profileStatus.Updating)
        {
            m_profileStatus = profileStatus.Updating;
            m_DataSync = DataSync.UpdateProfile;
            return;
        }
        ProfileStatus = profileStatus.Fetching;
        m_DataSync = DataSync.GetProfile;
    }

    private void MergeProfile()
    {
        if (m_tempuserProfile is not { } server)
        {
            // The server has no copy yet, so it is given this one.
            m_DataSync = DataSync.UpdateProfile;
            return;
        }
        // A merge that needs nothing further ends here, as the restore waits for the player's choice: left as the step,
        // the fetch would be sent again.
        m_DataSync = DataSync.None;
        if (SerializedSave.FileExist(ProfileFile) && !IsUntouchedGuest)
        {
            if (m_userProfile.FBId != "")
                Prefs.SetString(CPlayerProfile.SocialIdKey, m_userProfile.FBId);
        }
        else
        {
            m_userProfile.setProfileData(server);
            SaveProfile();
        }

        if (!CheckUserProfile())
        {
            ProfileStatus = profileStatus.Completed;
            if (!m_LoadDataOnces)
                m_DataSync = DataSync.Version;
        }
        else if (serverProfileMoreThanLocal())
        {
            ProfileStatus = profileStatus.RestoreProfile;
            m_TempServerUserProfile = server;

            // The main menu shows the restore page, which offers both copies and uploads the one kept.
            OfferRestore(server);
        }
        else if (uploadLocalProfile())
            m_DataSync = DataSync.UpdateProfile;
        else if (!m_LoadDataOnces)
        {
            m_userProfile.setProfileData(server);
            SaveProfile();
            m_DataSync = DataSync.Version;
        }
    }

    private WebRequest? RequestFor(DataSync step) => step switch
    {
        DataSync.GetProfile => WebRequest.Get(ApiPaths.LudoProfile, ("uid", m_userProfile.uid)),
        DataSync.UpdateProfile => WebRequest.PostForm(ApiPaths.LudoProfile, ("uid", m_userProfile.uid),
            ("profile", Json.Write(m_userProfile))),
        DataSync.Version => WebRequest.Get(ApiPaths.LudoVersions),
        DataSync.StorageTime or DataSync.HourlyTime => WebRequest.Get(ApiPaths.LudoTime),
        DataSync.PendingPayoutData => NoticesRequest(),
        DataSync.EarnReward => EarnRewardRequest(),
        _ => DataFileOf(step) is { } file ? FetchOf(file) : null,
    };

    private IEnumerator<Wait> Exchange(DataSync step, PendingRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        SentStep = DataSync.None;
        if (m_DataSync != step)
        {
            // A newer step was asked for while this one was on its way; its answer is stale.
            timeAlone &= step != DataSync.StorageTime;
            SendCurrentStep();
            yield break;
        }
        if (step == DataSync.GetProfile && request.Status == NotFound)
            OnSuccess("");
        else if (request.Failed)
            OnException($"the request of {step} failed");
        else
            OnSuccess(request.Text);
    }

    /// <summary>Reads a reply into its step's record; false for one that does not parse or holds a value out of range.</summary>
    private bool Accept(DataSync step, string reply)
    {
        switch (step)
        {
            case DataSync.GetProfile when reply == "":
                m_tempuserProfile = null;
                return true;
            case DataSync.GetProfile:
                if (!Json.TryRead<CPlayerProfile>(reply, out var profile) || !IsSound(profile))
                    return false;
                m_tempuserProfile = profile;
                return true;
            case DataSync.UpdateProfile:
                return reply.Contains("success") && !reply.Contains("error");
            case DataSync.Version:
                if (!Json.TryRead<CVersionData>(reply, out var versions) || !IsSound(versions))
                    return false;
                (m_tempVersionData, HasServerVersions) = (versions, true);
                return true;
            case var _ when DataFileOf(step) is { } file:
                TakeDataFile(file, reply);
                return true;
            case DataSync.HourlyTime:
                if (ServerTime(reply) is not { } paidAt)
                    return false;
                Prefs.SetString(HourlyTimeKey, paidAt);
                return true;
            case DataSync.StorageTime:
                if (ServerTime(reply) is not { } time)
                    return false;
                Prefs.SetString(ServerTimeKey, time);

                // The device's moment of that time, from which the tournament's countdowns are worked out.
                CurrentLocalTime = Time.UtcNow;
                return true;
            case DataSync.PendingPayoutData:
                return ReadNotices(reply);
            case DataSync.EarnReward:
                return AcceptEarnReward(reply);
            default:
                return true;
        }
    }

    /// <summary>The time in a reply of the server's clock; null when the reply holds none that reads as a time.</summary>
    private static string? ServerTime(string reply) =>
        Json.TryRead<Dictionary<string, string>>(reply, out var fields) && fields.TryGetValue(ServerTimeField, out string? time)
        && ZuvoGamesTavrine.DateText.TryParse(time, ZuvoGamesTavrine.DateText.Stored, out _)
            ? time
            : null;

    /// <summary>A profile of this player, with no count below nothing and only boards that the scene knows.</summary>
    private bool IsSound(CPlayerProfile profile) =>
        profile.uid == m_userProfile.uid
        && new[] { profile.m_Coins, profile.m_Gems, profile.m_noOfReroll, profile.m_XP, profile.m_Level, Matches(profile), Wins(profile) }
            .All(count => count >= 0)
        && profile.m_ownedBoardIds.All(id => boarddata.ListOfBoardItem.Exists(board => board.ID == id));

    private static bool IsSound(CVersionData versions) =>
        new[] { versions.BoardDataVersion, versions.BonusDataVersion, versions.RoomDataVersion, versions.AdspotDataVersion,
            versions.LevelDataVersion, versions.UIOrderVersion, versions.TournamentDataVersion }.All(version => version >= 1);
}
