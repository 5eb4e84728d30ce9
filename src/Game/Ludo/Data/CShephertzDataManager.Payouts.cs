using Zuvo.Platform;
using Zuvo.Protocol;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The weekly tournament's exchanges with the server: a session for each match and its score, the notices of settled
// weeks and their acknowledgement, and the redemption of a notice's cash. The notices come with the profile's chain of
// steps, once it knows the server's time; the others are requests of their own, which must not wait behind that chain.
public sealed partial class CShephertzDataManager
{
    /// <summary>The session of the tournament match under way, kept so that a result after a restart is still posted under it.</summary>
    public const string TourSessionKey = "TourSession";

    /// <summary>The settled weeks' notices, in the order they are to be shown.</summary>
    public List<CPayoutNoticationData> m_lstOfPayoutPendingNotification { get; } = [];

    /// <summary>What a redemption names in place of a notice's id for the first win's cash-back.</summary>
    public const string FirstWinNid = "first-win";

    /// <summary>The notice whose cash the next redemption asks for, or the first win's id.</summary>
    public string RedemptionNid = "";

    /// <summary>How often, and how far apart, a win is reported again while it waits for the other player's report.</summary>
    private const int RecountTries = 5;
    private const float RecountSeconds = 2;

    private static WebClient Web => World.Service<WebClient>();

    /// <summary>The week that the last read of the tournament gave; 0 before the first.</summary>
    private int weekRead;

    /// <summary>
    /// A read of the tournament that finds a new week means the last one has been settled: its notices are asked for at
    /// once, so that a player who stays in the app meets them over the next main menu.
    /// </summary>
    public void NoteTournamentWeek(int week)
    {
        if (weekRead != 0 && week != weekRead)
            Run(FetchNotices());
        weekRead = week;
    }

    /// <summary>
    /// Asks for the session that the match's result will be posted under, as the match starts. The server opens it only for
    /// the room that seated both players, which the match's id names, and takes the fee from the gems of its copy of the
    /// profile, so it is first given the profile as the match was entered.
    /// </summary>
    /// <param name="entered">The profile's upload, as <see cref="ProfileAsStored"/> made it before the fee was taken.</param>
    public void OpenTournamentSession(WebRequest entered)
    {
        Prefs.Delete(TourSessionKey);
        Run(AskForSession(entered));
    }

    /// <summary>The upload of the profile as it stands now.</summary>
    public WebRequest ProfileAsStored() =>
        WebRequest.PostForm(ApiPaths.LudoProfile, ("uid", m_userProfile.uid), ("profile", Json.Write(m_userProfile)));

    /// <summary>
    /// Posts this player's report of the match under its session; a session that was never given is asked for first. The
    /// server counts the room's result once both reports agree.
    /// </summary>
    public void PostTournamentScore(bool won) => Run(PostScore(won));

    /// <summary>
    /// Tells the server, by each notice's own id, that the notices shown have been seen, so that they are not queued again.
    /// A result's notice is not among them: its cash waits until the player has asked for it, so that one put aside
    /// comes back, after a restart too.
    /// </summary>
    public void UpdatePendingPayoutRD() => MarkNoticesSeen([.. m_lstOfPayoutPendingNotification
        .Take(GameFSM.currPendingNotificationId)
        .Where(notice => notice is { status: 0 } && notice.ntype != CTournamentResultNotificationPage.ResultKind)]);

    /// <summary>
    /// A result's notice that the player put aside for now leaves the queue; it is offered again when a main menu next
    /// shows, and by the server with the next start until its cash has been asked for.
    /// </summary>
    public void PutNoticeAside(CPayoutNoticationData notice)
    {
        int index = m_lstOfPayoutPendingNotification.IndexOf(notice);
        if (index < 0)
            return;
        m_lstOfPayoutPendingNotification.RemoveAt(index);
        if (index < GameFSM.currPendingNotificationId)
            GameFSM.currPendingNotificationId--;
        noticesAside.Add(notice);
    }

    /// <summary>The notices put aside come back into the queue, to be shown over the main menu that is coming in.</summary>
    public void OfferNoticesPutAside()
    {
        if (noticesAside.Count == 0)
            return;
        m_lstOfPayoutPendingNotification.AddRange(noticesAside.Where(notice =>
            !m_lstOfPayoutPendingNotification.Exists(queued => queued.nid == notice.nid)));
        noticesAside.Clear();
        GameSettings.showPendingPayoutNotification = true;
    }

    private readonly List<CPayoutNoticationData> noticesAside = [];

    /// <summary>One request names every notice seen, each by its id.</summary>
    private void MarkNoticesSeen(List<CPayoutNoticationData> notices)
    {
        notices.ForEach(notice => notice.status = 1);
        if (notices.Count == 0)
            return;
        Web.Send(WebRequest.PostForm(ApiPaths.LudoTourNoticesSeen,
            [("uid", ServerPlayerId), .. notices.Select(notice => ("nid", (object?)notice.nid))]));
    }

    /// <param name="entered">The profile to give the server first, if any.</param>
    private IEnumerator<Wait> AskForSession(WebRequest? entered)
    {
        if (entered is not null)
        {
            var upload = Web.Send(entered);
            yield return Wait.Until(() => upload.IsDone);
        }
        var request = Web.Send(WebRequest.PostForm(ApiPaths.LudoTourSession, ("uid", ServerPlayerId), ("room", GameFSM.matchId),
            ("profile", m_userProfile.uid)));
        yield return Wait.Until(() => request.IsDone);
        if (!request.Failed && Json.TryRead<SessionReply>(request.Text, out var reply) && reply.session.Length > 0)
            Prefs.SetString(TourSessionKey, reply.session);
        else
            Log.Warning("The tournament match has no session yet; one is asked for again before its result.");
    }

    private IEnumerator<Wait> PostScore(bool won)
    {
        if (!Prefs.Has(TourSessionKey))
        {
            var asking = AskForSession(entered: null);
            while (asking.MoveNext())
                yield return asking.Current;
        }
        if (Prefs.GetString(TourSessionKey) is not { Length: > 0 } session)
            yield break;

        // A win counts once the other player's report agrees, and that comes from its own result screen a moment later:
        // the same report, sent again, says whether the room's result stands yet.
        for (int asked = 0; ; asked++)
        {
            var request = Web.Send(WebRequest.PostForm(ApiPaths.LudoTourScore, ("uid", ServerPlayerId),
                ("name", m_userProfile.m_strPlayerName), ("session", session), ("won", won ? 1 : 0)));
            yield return Wait.Until(() => request.IsDone);
            if (request.Failed || !Json.TryRead<ScoreReply>(request.Text, out var reply) || !reply.success)
            {
                // The session stays: a post sent again under it counts once.
                Log.Warning("The tournament result could not be posted.");
                yield break;
            }
            if (reply.counted || asked == RecountTries)
                break;
            yield return Wait.Seconds(RecountSeconds);
        }
        Prefs.Delete(TourSessionKey);

        // The lobby that follows the match shows the standing that counts it.
        RequestTournament();
    }

    /// <summary>
    /// Adds the notices that are not queued yet and asks a main menu to show them. A reply about another player, or with
    /// cash below nothing, is not taken.
    /// </summary>
    private bool ReadNotices(string reply)
    {
        if (!Json.TryRead<NoticesReply>(reply, out var read)
            || read.notices.Exists(notice => notice.uid != ServerPlayerId || notice.field3 < 0))
            return false;

        foreach (var notice in read.notices.Where(notice => !m_lstOfPayoutPendingNotification.Exists(queued => queued.nid == notice.nid)
                     && !noticesAside.Exists(aside => aside.nid == notice.nid)))
            m_lstOfPayoutPendingNotification.Add(notice);
        GameSettings.showPendingPayoutNotification |= GameFSM.currPendingNotificationId < m_lstOfPayoutPendingNotification.Count;
        return true;
    }

    private IEnumerator<Wait> FetchNotices()
    {
        var request = Web.Send(NoticesRequest());
        yield return Wait.Until(() => request.IsDone);
        if (request.Failed || !ReadNotices(request.Text))
            Log.Warning("The tournament's notices could not be read; they come with the next start.");
    }

    private static WebRequest NoticesRequest() => WebRequest.Get(ApiPaths.LudoTourNotices, ("uid", ServerPlayerId));

    /// <summary>Sends the redemption that the confirmation's Yes asked for, and shows its outcome over the screen it came from.</summary>
    private void SendRedemption() => Run(Redeem(GameFSM.CurrentStateId));

    private IEnumerator<Wait> Redeem(CGameState.StateEvents from)
    {
        var request = Web.Send(WebRequest.PostForm(ApiPaths.LudoTourRedeem, ("uid", ServerPlayerId), ("nid", RedemptionNid)));
        yield return Wait.Until(() => request.IsDone);
        var reply = request.Failed || !Json.TryRead<RedeemReply>(request.Text, out var read) || !read.success ? null : read;
        bool answered = reply is not null;
        // Recorded before: the earlier request for this cash is still waiting to be paid.
        var outcome = reply is null ? REDEMPTION_FAILURE_MESSAGE_PAGE
            : reply.recorded ? REDEMPTION_CONFORMATION_MESSAGE_PAGE
            : REDEMPTION_PENDING_MESSAGE_PAGE;
        RedemptionData.RedemptionStatus = answered ? 1 : 0;
        // A result's cash that the server has on record, now or from before, is settled: its notice is seen.
        if (answered && m_lstOfPayoutPendingNotification.Find(notice => notice.nid == RedemptionNid) is { status: 0 } redeemed)
            MarkNoticesSeen([redeemed]);
        ShowRedemptionOutcome(from, outcome);
    }

    /// <summary>An outcome shows over the screen that its redemption began on; another screen has moved on from it.</summary>
    private void ShowRedemptionOutcome(CGameState.StateEvents from, EUIPageId outcome)
    {
        if (GameFSM.CurrentStateId == from)
            GameFSM.m_UIManager.ShowPage(outcome);
    }

    /// <summary>The replies as the server sends them.</summary>
    public sealed class NoticesReply
    {
        public List<CPayoutNoticationData> notices = [];
    }

    public sealed class SessionReply
    {
        public string session = "";
    }

    public sealed class RedeemReply
    {
        public bool success, recorded;
    }

    public sealed class ScoreReply
    {
        public bool success;

        /// <summary>Whether the room's result counts yet; a win waits for the other player's report.</summary>
        public bool counted = true;
    }
}
