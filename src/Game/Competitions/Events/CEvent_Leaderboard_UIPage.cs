/*
 * Shows the standings of the slot last passed to SetGameID, keeping each reply by score id. Init
 * draws a stored list while it is fresh and otherwise asks the server; both ways end in SetUpLB.
 * SetGameID has to come before Init, as the slot starts out with an empty event.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The standings of the quiz event that is running.</summary>
public sealed class CEvent_Leaderboard_UIPage : CompetitionPage
{
    private const int DefaultRefreshSeconds = 600;

    public Label LeaderboardNameText = null!;
    public Label LeaderboardDateText = null!;
    public RankBoard LBEntryParent = null!;

    /// <summary>By score id.</summary>
    private readonly Dictionary<string, (List<CJackpotLeaderboardEntry> Entries, DateTime TargetTimeForRefresh)>
        LeaderboardData = [];
    private QuizSlot slot = new(new(), DateTime.MinValue);

    public void SetGameID(QuizSlot running) => slot = running;

    /// <summary>Forgets the standings, which a match has just changed.</summary>
    public void RefreshWinners() => LeaderboardData.Clear();

    public override void Init()
    {
        ShowTitle("Live\nRanks");
        string scoreId = slot.Event.postEventID;
        // With the default of 600 seconds, a reply stored at 12:00:00 serves up to and including
        // 12:10:00, and the next opening after that fetches again.
        if (LeaderboardData.TryGetValue(scoreId, out var known) && Now <= known.TargetTimeForRefresh)
        {
            SetUpLB(known.Entries);
            return;
        }

        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        LeaderboardNameText.Text = LeaderboardDateText.Text = "-";
        Net.GetJackpotLeaderboard(scoreId, reply =>
        {
            // Hidden before the refusal test, so that a refused call also ends the loading state.
            // A refusal stores nothing, and the next Init asks again.
            Pages.HidePage(TRANSPARENT_LOADING_PAGE);
            if (reply.IsRefusal)
                return;

            LeaderboardData[scoreId] =
                (reply.m_players, Now.AddSeconds(Prefs.GetInt("LeaderboardRefreshTime", DefaultRefreshSeconds)));
            SetUpLB(reply.m_players);
        });
    }

    public override void DeInit() => LBEntryParent.DestroyChildren();

    public override void OnBackClick() => GoTo(GAME_EVENT_PAGE);

    private void SetUpLB(List<CJackpotLeaderboardEntry> entries)
    {
        LBEntryParent.Show(CLeaderboardJackpotIndividualElement.ForEvent(entries));
        (LeaderboardNameText.Text, LeaderboardDateText.Text) = (slot.StartText, slot.DayText);
    }
}
