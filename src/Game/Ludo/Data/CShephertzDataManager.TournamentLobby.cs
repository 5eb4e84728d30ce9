using System.Globalization;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

// This week's tournament as our server keeps it: the record, the top of its leaderboard and the player's own standing.
// The fetch runs beside the profile's chain of steps, so that a lobby's refresh never drops a profile upload on its way.
public sealed partial class CShephertzDataManager
{
    /// <summary>The server names a week by the date of its Monday.</summary>
    private const string WeekFormat = "yyyyMMdd";
    private const string RecordTimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const int WeekDays = 7;

    /// <summary>The lobby shows five prize bands; a record with fewer is not one that the pages can show.</summary>
    public const int RewardBands = 5;

    /// <summary>A gem bonus's record, which holds when the last one was given and so when the next may be.</summary>
    public const string GemsBonusFile = "GemsBonusData";

    private bool isFetchingTournament, fetchTournamentAgain;

    /// <summary>An answer about this week's tournament has arrived since the scene started.</summary>
    public bool receivedtournamentdata { get; private set; }

    /// <summary>The top of this week's leaderboard, best first.</summary>
    public List<CTournamentPlayerData> m_lstofTournamentRank { get; private set; } = [];

    /// <summary>The player's own standing this week; its wins are empty while the player has none.</summary>
    public CTournamentPlayerData? TournamentStanding { get; private set; }

    /// <summary>The menus ask for the week's tournament as they open it.</summary>
    public void FetchUserData()
    {
        Log.Info("************ Fetch User Data ***************** ");
        RequestTournament();
    }

    /// <summary>A resume or a countdown that ran out: the server's time is asked for, after which the tournament that is on
    /// is chosen afresh, and the week's record with it.</summary>
    public void GetTimeroCheckTournament()
    {
        (m_DataSync, timeAlone) = (DataSync.StorageTime, false);
        breakPlease = true;
        SendCurrentStep();
        RequestTournament();
    }

    /// <summary>The leaderboard is emptied, for the lobby to fill from the next answer.</summary>
    public void GetTopNRankForTournament()
    {
        Log.Info("************Get N Rank To Leader Board ***************** ");
        m_lstofTournamentRank = [];
        GameFSM.m_UIManager.Page<CWeekTourMenuPage>().LeaderBoardPlayerData = [];
    }

    /// <summary>Keeps the moment of a gem bonus, so that its wait outlasts the lobby and the app.</summary>
    public void CheckForGemsBonus() => SerializedSave.Save(GemsBonusFile, new CGemsBonusData
    {
        LastGemsBonusGivenTime = Prefs.GetString(ServerTimeKey),
        LastDeviceTime = Time.UtcNow.ToString("o", CultureInfo.InvariantCulture),
    });

    /// <summary>One request at a time; one asked for meanwhile follows it, since its answer may predate what was asked about.</summary>
    private void RequestTournament()
    {
        fetchTournamentAgain = isFetchingTournament;
        if (isFetchingTournament)
            return;
        isFetchingTournament = true;
        PublishTournamentFace();
        var request = World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.LudoTournament, ("uid", ServerPlayerId)));
        Run(AwaitTournament(request));
    }

    /// <summary>
    /// The leaderboard shows each player with the picture they show themselves: it is told the player's whenever it
    /// differs from the one last told, before the read that would show it.
    /// </summary>
    private void PublishTournamentFace()
    {
        string picture = PublishedPictureId;
        if (picture == facePublished || ServerPlayerId.Length == 0)
            return;
        facePublished = picture;
        World.Service<WebClient>().Send(WebRequest.PostForm(ApiPaths.LudoTourFace, ("uid", ServerPlayerId), ("picid", picture)));
    }

    private string facePublished = "";

    /// <summary>The picture that the player shows others: the social network's id when signed in, else the avatar's number.</summary>
    public string PublishedPictureId => Prefs.GetString(CPlayerProfile.SocialIdKey, $"{m_userProfile.m_ProfilePictureID}");

    private IEnumerator<Wait> AwaitTournament(PendingRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        isFetchingTournament = false;
        if (fetchTournamentAgain)
            RequestTournament();
        if (request.Failed || !Json.TryRead<TournamentReply>(request.Text, out var reply) || !AdoptTournament(reply))
        {
            Log.Warning("The weekly tournament's answer was missing or unusable; the menus wait for the next.");
            yield break;
        }
        if (GameFSM.m_UIManager.IsShowing(EUIPageId.WEEKLYTOURMENU_PAGE))
            GameFSM.m_UIManager.Page<CWeekTourMenuPage>().ShowStandings();
    }

    /// <summary>Takes the week's record, dated as the server's week runs, with its countdown from this device's clock.</summary>
    private bool AdoptTournament(TournamentReply reply)
    {
        if (reply.record is not { } record || record.DisplayData.Keys.Length < RewardBands
            || record.DisplayData.Values.Length < RewardBands || reply.secondsLeft < 0
            || !DateTime.TryParseExact($"{reply.week}", WeekFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var monday))
            return false;

        record.StartDateTime = monday.ToString(RecordTimeFormat, CultureInfo.InvariantCulture);
        record.EndDateTime = monday.AddDays(WeekDays).ToString(RecordTimeFormat, CultureInfo.InvariantCulture);
        TournamentData.ListOfTournament = [record];
        (GameSettings.tournamentData, GameSettings.ActiveTournament) = (record, reply.secondsLeft > 0);
        CurrentLocalTime_Start = default;
        CurrentLocalTime_End = Time.UtcNow.AddSeconds(reply.secondsLeft);

        m_lstofTournamentRank = [.. reply.rows.Select(row => new CTournamentPlayerData
        {
            rank = $"{row.rank}", name = row.name, Wins = $"{row.score}", picid = row.picid,
        })];
        TournamentStanding = new CTournamentPlayerData
        {
            uid = ServerPlayerId,
            name = m_userProfile.m_strPlayerName,
            rank = reply.me is { } me ? $"{me.rank}" : "",
            Wins = reply.me is { score: > 0 } mine ? $"{mine.score}" : "",
        };
        GameFSM.myTournamentRank = TournamentStanding.rank;
        receivedtournamentdata = true;
        NoteTournamentWeek(reply.week);
        return true;
    }

    /// <summary>The server's answer, as it names its fields.</summary>
    private sealed class TournamentReply
    {
        public CTournament? record = null;
        public int week = 0;
        public long secondsLeft = -1;
        public List<RankRow> rows = [];
        public RankRow? me = null;
    }

    private sealed class RankRow
    {
        public int rank = 0;
        public string name = "", picid = "";
        public long score = 0;
    }
}
