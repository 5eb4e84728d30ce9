using System.Collections.Immutable;
using System.Collections;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

/// <summary>The Ludo scene's local store: the player's profile, and the records that configure the scene.</summary>
public sealed partial class CShephertzDataManager : CObjectBehaviour
{
    public enum profileStatus { None, Fetching, Error, Updating, RestoreProfile, Completed, Pending }

    /// <summary>
    /// The request of the profile's chain that is sent next. A redemption, a tournament session and its score, and the
    /// acknowledgement of notices go as requests of their own, so that none waits behind the chain or cuts it short.
    /// </summary>
    public enum DataSync
    {
        None = 0, AuthenticateUser = 2, GetProfile = 6, Version = 7, Board = 9, Bonus = 10, Room = 12, AdSpot = 13,
        Level = 14, UpdateProfile = 19, StorageTime = 24, HourlyTime = 25, GameIsThere = 26, DefaultProfile = 33,
        RedemptionData = 36, PendingRedemptionData = 37, UIOrder = 38, PendingPayoutData = 40,
        EarnReward = 41,
    }

    public const string ProfileFile = "PlayerProfile";
    public const string ServerTimeKey = "StorageTime";

    private const string VersionFile = "VersionData";
    private const string StatusKey = "ProfileStatus";

    private static readonly ImmutableArray<string> Files =
    [
        VersionFile, "UIOrderData", "BoardData", "BonusData", "AdspotData", "LevelData", "RoomData", "TournamentData",
        ProfileFile, "DailyBonusData", "HourlyBonusData", "GemsBonusData",
    ];

    /// <summary>A developer's switch. It wipes the hub's preferences as well.</summary>
    public bool deleteAllFiles;

    public CPlayerProfile m_userProfile = new();
    public CVersionData versiondata = new();
    public UIOrder m_UIOrder = new();
    public CBoardData boarddata = new();
    public CBonusData bonusdata = new();
    public CAdspotData AdspotData = new();
    public CLevelProgression LevelProgesion = new();
    public CBidRooms BidRooms = new();
    public CTournamentData TournamentData = new();

    /// <summary>The signed-in player's social picture, once a menu has fetched it.</summary>
    public Picture? m_FBSprite;

    public profileStatus m_profileStatus;
    public DataSync m_DataSync;

    /// <summary>A change to the profile that has not reached its file yet.</summary>
    private bool profileUnsaved;

    private StoredRecords? readAhead;

    public static string DeviceTail => string.Concat(Phone.Device.UniqueId.TakeLast(CPlayerProfile.TailLength));

    /// <summary>The visible boards, as this platform offers them.</summary>
    public List<CBoardItemAsPlatform> m_lstOfTotalBoardItem { get; private set; } = [];

    /// <summary>The visible bid rooms.</summary>
    public List<CBidRoomData> listAmount => BidRooms.ListOfRooms.FindAll(room => room.RoomVisible == 1);

    /// <summary>Unlike the field, it is also stored.</summary>
    public profileStatus ProfileStatus
    {
        get => m_profileStatus;
        set => Prefs.SetInt(StatusKey, (int)(m_profileStatus = value));
    }

    public static string GuestName => Zuvo.Protocol.GuestNames.Ludo(Phone.Device.UniqueId);

    /// <summary>
    /// Loads every record. A file that is missing, or damaged with its spare, is made from its default text. What
    /// <see cref="ReadAhead"/> read is taken as it stands; else all is read now.
    /// </summary>
    public void SetUserData()
    {
        if (deleteAllFiles)
        {
            Prefs.DeleteAll();
            foreach (var file in Files)
                SerializedSave.DeleteFile(file);
            readAhead = null;
        }

        var records = readAhead ?? StoredRecords.ReadNow();
        readAhead = null;
        (versiondata, m_UIOrder, boarddata, bonusdata) = (records.Version, records.UIOrder, records.Board, records.Bonus);
        (AdspotData, LevelProgesion, BidRooms, TournamentData) = (records.Adspot, records.Level, records.Rooms, records.Tournament);
        DifferenticateBoardItem();
        m_userProfile = records.Profile;
        if (records.ProfileIsNew)
            profileUnsaved = false;
        setUserLevel();
        GetDefaultPlayerProfile();
    }

    /// <summary>
    /// Reads every record a file at a time, for <see cref="SetUserData"/> to take at the scene's first frame: read in that
    /// frame, and on a first start written there too, they held it up by more than the rest of the scene's start.
    /// </summary>
    public IEnumerable ReadAhead()
    {
        var records = new StoredRecords();
        using var shares = records.Read().GetEnumerator();
        while (true)
        {
            try
            {
                if (!shares.MoveNext())
                    break;
            }
            catch (Exception exception)
            {
                // The first frame then reads them all again, and meets the fault where it always did.
                Log.Error(exception);
                yield break;
            }

            yield return null;
        }

        readAhead = records;
    }

    public void SaveProfile()
    {
        profileUnsaved = false;
        SerializedSave.Save(ProfileFile, m_userProfile);
    }

    /// <summary>Marks a change to the profile that its changer does not save itself; the frame's end saves it.</summary>
    public void NoteProfileChange() => profileUnsaved = true;

    /// <summary>A guest made on this device that nothing has changed yet: the server's copy of the player is taken over it.</summary>
    public bool IsUntouchedGuest => Json.Write(m_userProfile) == Json.Write(NewGuest());

    /// <summary>
    /// Whatever the profile's setters changed in this frame, a reward, a price or a fee, reaches its file by the frame's
    /// end, whether or not its changer saved it: a kill loses at most the frame.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (profileUnsaved)
            SaveProfile();
    }

    /// <summary>The hook of the menus' analytics actions; no service of ours takes them, so it records nothing.</summary>
    public void LogSwrveAction(string action, IReadOnlyDictionary<string, object>? parameters = null)
    {
    }

    public void DifferenticateBoardItem() =>
        m_lstOfTotalBoardItem =
            [.. boarddata.ListOfBoardItem.Where(board => board.Visible).Select(CBoardItemAsPlatform.setValues)];

    /// <summary>The visible room at an index, or else the first.</summary>
    public CBidRoomData? GetRoomData(int index) => listAmount.ElementAtOrDefault(index) ?? listAmount.FirstOrDefault();

    /// <summary>The offered bid room whose entry is this stake, or else any room of it; none for a stake that no room has.</summary>
    public CBidRoomData? RoomWithStake(int stake) =>
        listAmount.Find(room => room.RoomBidAmount == stake) ?? BidRooms.ListOfRooms.Find(room => room.RoomBidAmount == stake);

    public void setUserLevel() =>
        m_userProfile.m_Level =
            LevelProgesion.ListOfLevel.FindLast(level => level.XP < m_userProfile.m_XP)?.LevelNo ?? m_userProfile.m_Level;

    public void GetDefaultPlayerProfile()
    {
        if (Prefs.GetInt("DefaultPlayerProfile") == 1)
            AuthenticateUser();
        else
            m_DataSync = DataSync.DefaultProfile;
        SendCurrentStep();
    }

    public void AuthenticateUser()
    {
        GameFSM.playerName = m_userProfile.m_strPlayerName;
        m_DataSync = DataSync.AuthenticateUser;
    }

    public void UploadUserProfile()
    {
        bool isKnownToBackend =
            m_profileStatus is profileStatus.RestoreProfile or profileStatus.Completed or profileStatus.Pending;
        m_DataSync = isKnownToBackend ? DataSync.UpdateProfile : DataSync.AuthenticateUser;
        if (isKnownToBackend)
            ProfileStatus = profileStatus.Updating;
        SendCurrentStep();
    }

    /// <summary>Counts a match that begins. A new tournament's count starts from nothing.</summary>
    public void setMatchData()
    {
        var profile = m_userProfile;
        if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT && GameSettings.tournamentData is { } tournament)
        {
            if (profile.m_lastTournamentName != tournament.CurrentLeaderboardID)
                profile.m_currentTournamentMatches = profile.m_currentTournamentMatches_Win = 0;
            profile.m_lastTournamentName = tournament.CurrentLeaderboardID;
            m_profileStatus = profileStatus.Pending;
        }
        _ = (GameFSM.m_currentGameMode, GameFSM.speedLudoIsOn) switch
        {
            (EGameMode.COMPUTER, false) => profile.m_ComputerMatchs_CL++,
            (EGameMode.COMPUTER, true) => profile.m_ComputerMatchs_SL++,
            (EGameMode.MULTI_PLAYER, false) => profile.m_MultiPlayerMatchs_CL++,
            (EGameMode.MULTI_PLAYER, true) => profile.m_MultiPlayerMatchs_SL++,
            (EGameMode.PLAY_WITH_FRIEND, false) => profile.m_PlayWithFriendsMatchs_CL++,
            (EGameMode.PLAY_WITH_FRIEND, true) => profile.m_PlayWithFriendsMatchs_SL++,
            (EGameMode.TOURNAMENT, _) => profile.m_Tournament++ + profile.m_currentTournamentMatches++,
            _ => 0,
        };
    }

    /// <summary>Counts a match that was won.</summary>
    public void setMatchResultData() => _ = (GameFSM.m_currentGameMode, GameFSM.speedLudoIsOn) switch
    {
        (EGameMode.COMPUTER, false) => m_userProfile.m_ComputerMatchs_CL_Win++,
        (EGameMode.COMPUTER, true) => m_userProfile.m_ComputerMatchs_SL_Win++,
        (EGameMode.MULTI_PLAYER, false) => m_userProfile.m_MultiPlayerMatchs_CL_Win++,
        (EGameMode.MULTI_PLAYER, true) => m_userProfile.m_MultiPlayerMatchs_SL_Win++,
        (EGameMode.PLAY_WITH_FRIEND, false) => m_userProfile.m_PlayWithFriendsMatchs_CL_Win++,
        (EGameMode.PLAY_WITH_FRIEND, true) => m_userProfile.m_PlayWithFriendsMatchs_SL_Win++,
        (EGameMode.TOURNAMENT, _) => m_userProfile.m_Tournament_Win++ + m_userProfile.m_currentTournamentMatches_Win++,
        _ => 0,
    };

    /// <summary>Fetches an address, and keeps nothing of the answer.</summary>
    public IEnumerator<Wait> DownloadImage(string address)
    {
        var request = World.Service<WebClient>().Send(WebRequest.Get(address));
        yield return Wait.Until(() => request.IsDone);
    }

    /// <summary>A server time from an earlier run would be stale.</summary>
    protected override void OnWake()
    {
        Prefs.Delete(ServerTimeKey);
        Prefs.Delete(HourlyTimeKey);
    }

    private static T Default<T>(string file) => Json.Read<T>(Assets.Text($"Ludo/Data/Defaults/Default{file}.json"));

    private static T Load<T>(string file, bool mayExist) where T : class
    {
        if (mayExist && SerializedSave.Load(file, () => Default<T>(file)) is { } stored)
            return stored;

        var record = Default<T>(file);
        SerializedSave.Save(file, record);
        return record;
    }

    private static CPlayerProfile NewGuest()
    {
        var profile = Default<CPlayerProfile>("PlayerProfileData");
        (profile.uid, profile.m_strPlayerName) = (Phone.Device.UniqueId, GuestName);
        return profile;
    }
}
