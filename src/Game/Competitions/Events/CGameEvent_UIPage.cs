/*
 * Lays out the day's quiz events and starts a match in the running one. SetUp turns the server's
 * list into slots for the current date, picks the running one and works out when that picture goes
 * stale; OnGameUpdate calls it again at that moment. The running slot is shared by the countdown,
 * the rewards lookup and the enter button, and SetUp also passes the slots on to the winners and
 * leaderboard pages.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The day's quiz events: the one that is running, those still to come, and a hint of tomorrow's.</summary>
public sealed class CGameEvent_UIPage : CompetitionPage
{
    private const string Secret = "REVEALING SOON";

    public Image GameBannerImage = null!;
    public Label GameBannerText = null!;
    public Widget CurrentTournamentElement = null!;
    public Widget NoLiveTournamentObj = null!;
    public Widget AlreadyPlayedObj = null!;
    public Label TournamentNameText = null!;
    public Label TournamentDescriptionText = null!;
    public Label TimeText = null!;
    public Button EnterTournamentButton = null!;
    public Button ViewRewardsButton = null!;
    public Button LeaderboardButton = null!;
    public ListView UpcomingTournamentsElement = null!;

    private readonly TimeLeftText timeText = TimeLeftText.Short();
    private List<CQuizEventDataFromServer> quizEvents = [];
    private QuizSlot? running;

    /// <summary>When the page next has to be laid out anew.</summary>
    private DateTime nextChange = DateTime.MaxValue;

    private bool hasRewards => GetSelectedGameRewards() is not null;

    public override void Init()
    {
        ShowTitle("Events");
        (GameBannerImage.Picture, GameBannerText.Text) = (Hub.SelectedGameData.bannerSprite, Hub.SelectedGameData.gameName);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        // Runs before the countdown because SetUp may replace or clear the running slot.
        UpdateCheckForNewTournament();
        if (running is not null)
            TimeText.Text = timeText.Until(running.End, "ENDS IN ");
        base.OnGameUpdate(deltaTime);
    }

    public override void OnBackClick() => Hub.ChangeToGamedisplay();

    public void SetUp(List<CQuizEventDataFromServer> events)
    {
        quizEvents = events;
        var today = events.ConvertAll(quiz => new QuizSlot(quiz, Now.Date));
        var later = today.FindAll(slot => slot.Start > Now);
        // A slot includes its start and excludes its end, so one that ends at 16:00 gives way at
        // once to one starting then. Where slots overlap, the later in the list wins.
        running = today.FindLast(slot => slot.Start <= Now && slot.End > Now);
        // With slots of 14:00 to 16:00 and 20:00 to 21:00, the next change is 16:00 when asked at
        // 15:00, 20:00 at 17:00, and midnight at 22:00. Taking the first of the later slots relies
        // on the list being ordered by start time.
        nextChange = running?.End ?? later.FirstOrDefault()?.Start ?? Now.Date.AddDays(1);
        UIManager.Page<CEvent_Winners_UIPage>().SetUp(today);

        // SkipLast drops as many slots as are still to come, leaving those that have already
        // started and will return tomorrow. Of three events with one ahead, that one is shown by
        // name and the other two behind the Secret text. This too needs the list in order of
        // start.
        UpcomingTournamentsElement.Show(
        [
            .. later.Select(slot => EventLayout.Tile(slot.Event.eventName, slot.Event.eventDescription, slot.StartText, false)),
            .. today.SkipLast(later.Count).Select(slot => EventLayout.Tile(Secret, Secret, "TOMORROW " + slot.StartText, true)),
        ]);
        (CurrentTournamentElement.Active, NoLiveTournamentObj.Active) = (running is not null, running is null);
        LeaderboardButton.Interactable = running is not null;
        CheckViewRewardStatus();
        if (running is not null)
            ShowRunning(running);
    }

    /// <summary>The prizes of the running event; null until they have been fetched.</summary>
    public List<CTournamentRewardInfoEntry>? GetSelectedGameRewards() =>
        Net.Rewards.Find(table => table.rewardID == running?.Event.eventRewardID)?.Rewards;

    /// <summary>
    /// Looks the prizes up afresh on each call, so it has to run again after they arrive for the
    /// button to become usable.
    /// </summary>
    public void CheckViewRewardStatus() => ViewRewardsButton.Interactable = hasRewards;

    public void OnViewRewardsClick() => Pages.ShowPage(REWARDS_POPUP_PAGE);

    public void OnWinnersClick() => Open(EVENT_WINNERS_PAGE);

    public void OnLeaderboardClick() => Open(EVENT_LEADERBOARD_PAGE);

    public void OnEnterTournamentClick()
    {
        HubSounds.SmallButton();
        // The running slot is present here because SetUp hides the card holding this button when
        // there is none.
        var (slot, match) = (running!, Hub.SelectedGameData);
        if (!match.IsOffered)
        {
            Toast.Show("This game is not part of this app.", Icons.Warning);
            return;
        }
        if (!slot.Fee.CheckFunds())
        {
            Hub.CurrentBackState = CGameFSM.StoreBackStates.EVENT_MODE;
            return;
        }

        // Paid only after both checks, so a refused entry costs nothing.
        slot.Fee.Pay();
        int firstQuestion = NumberIn(slot.Event.eventStartQuestion);
        Prefs.SetInt("EventModeBufferIndexMin", firstQuestion);
        Prefs.SetInt("EventModeBufferIndexMax", NumberIn(slot.Event.eventEndQuestion));
        CAnalyticManager.Report($"T20Event_{firstQuestion}");
        (match.gameType, match.postScoreID, match.postScoreEndTime) = (GameType.EVENT, slot.Event.postEventID, slot.End);
        // The game type, score id and deadline must be on the selected game by now, as StartGame
        // takes no arguments.
        Hub.StartGame();
    }

    /// <summary>
    /// Empty or malformed text, or a number beyond the int range, gives 0.
    /// </summary>
    private static int NumberIn(string text) => int.TryParse(text, out int number) ? number : 0;

    private void UpdateCheckForNewTournament()
    {
        // Reuses the stored events with the current date, so a page left open past midnight moves
        // on to the new day.
        if (Now >= nextChange)
            SetUp(quizEvents);
    }

    private void Open(EUIPageId page)
    {
        HubSounds.SmallButton();
        GoTo(page);
    }

    private void ShowRunning(QuizSlot slot)
    {
        (TournamentNameText.Text, TournamentDescriptionText.Text) = (slot.Event.eventName, slot.Event.eventDescription);
        UIManager.Page<CEvent_Leaderboard_UIPage>().SetGameID(slot);

        bool played = Prefs.GetString("LastPlayedQuizEvent") == slot.Event.postEventID;
        (AlreadyPlayedObj.Active, EnterTournamentButton.Interactable) = (played, !played);
        EnterTournamentButton.Text = slot.Fee.IsFree ? "ENTER" : $"ENTER {slot.Fee.Amount}";
        EnterTournamentButton.Icon!.Picture = slot.Fee.IsFree ? Icons.Ticket : slot.Fee.Icon;
        // Asks the server only when no table with this reward id is held. The lookup goes through
        // the running slot, which SetUp has assigned by now.
        if (!hasRewards)
            Net.GetTournamentRewards(slot.Event.eventRewardID);
    }
}
