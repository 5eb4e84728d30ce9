/*
 * Shows who won each event of the list given to SetUp, for today or yesterday. A tab or a step
 * leads to LoadLeaderboard, which empties the board and asks the cache for winners only if that
 * slot has ended.
 */
namespace ZuvoGamesTavrine;

/// <summary>The winners of today's and yesterday's quiz events, one event at a time.</summary>
public sealed class CEvent_Winners_UIPage : CompetitionPage
{
    public TabStrip Days = null!;
    public StepBar Events = null!;
    public Label LeaderboardNameText = null!;
    public PagedBoard Board = null!;

    private readonly WinnersCache winnerData = new();
    private List<QuizSlot> today = [];

    public void SetUp(List<QuizSlot> todaysEvents) => today = todaysEvents;

    public override void Init()
    {
        ShowTitle("Winners");
        // Only the day matters for the title, so index 0 works even when there are no events.
        for (int daysAgo = 0; daysAgo < 2; daysAgo++)
            Days.SetTitle(daysAgo, SlotOf(0, daysAgo).DayText);
        ShowDay(daysAgo: 0);
    }

    public override void OnBackClick() => GoTo(EUIPageId.GAME_EVENT_PAGE);

    public void OnDayClick(int daysAgo)
    {
        HubSounds.SmallButton();
        ShowDay(daysAgo);
    }

    /// <summary>An event has no winners until it is over.</summary>
    public void LoadLeaderboard(int index)
    {
        var slot = SlotOf(index, Days.Selected);
        LeaderboardNameText.Text = today.Count == 0 ? "-" : slot.StartText;
        Board.ShowNobody();
        if (today.Count > 0 && slot.End <= Now)
        {
            winnerData.Get(slot.LeaderboardName, Prefs.GetInt("EventWinnerCount"),
                winners => Board.Show(winners, CLeaderboardJackpotIndividualElement.ForEvent));
        }
    }

    /// <summary>
    /// Pairs the event with the wanted date: on March 5 a daysAgo of 1 gives the March 4 slot. An
    /// index outside the list yields an empty event instead of throwing.
    /// </summary>
    private QuizSlot SlotOf(int index, int daysAgo) =>
        new(today.ElementAtOrDefault(index)?.Event ?? new(), Now.Date.AddDays(-daysAgo));

    private void ShowDay(int daysAgo)
    {
        // Set first, because LoadLeaderboard reads the day from Days.Selected.
        Days.Selected = daysAgo;
        Events.Reset(today.Count);
        LoadLeaderboard(0);
    }
}
