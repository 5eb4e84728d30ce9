/*
 * Confirms a completed registration with a message, an analytics report and confetti. The flag set
 * when the event was opened from the list picks the wording and the way back: the event list for a
 * pre-registration, else the game page, where play can begin.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Confirms a registration.</summary>
public sealed class CJackpot_PreRegistration_Complete_UIPage : CompetitionPage
{
    public Label Message = null!;

    private static bool IsAheadOfEvent => UIManager.Page<CJackpot_TournamentList_UIPage>().IsPreRegesteringEvent;

    public override void Init()
    {
        Message.Text = IsAheadOfEvent
            ? "Your place is booked. Come back when the event starts!"
            : "Win matches, score points and climb to the top of the board!";
        CAnalyticManager.Report(IsAheadOfEvent ? "EVENT_PREREGISTER_COMPLETE" : "EVENT_REGISTER_COMPLETE");
        Celebrate.Confetti();
    }

    public override void OnBackClick() => GoTo(IsAheadOfEvent ? JACKPOT_TOURNAMENT_LIST_PAGE : JACKPOT_GAME_DISPLAY_PAGE);

    public void OnOkClick()
    {
        HubSounds.SmallButton();
        OnBackClick();
    }
}
