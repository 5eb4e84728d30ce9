/*
 * Keeps one event's card up to date while it is on screen. Each frame it asks the timetable for
 * the state and rewrites the countdown, while status and button are rewritten only when the state
 * changes. The registration is read once in the constructor, so a later entry shows only on a
 * newly built card.
 */
using static ZuvoGamesTavrine.StateOfEvent;

namespace ZuvoGamesTavrine;

/// <summary>An event's card: its countdown, the player's registration, and the way in. It leaves when the event ends.</summary>
public sealed class CJackpotTournamentElement : Column
{
    private const string NotRegistered = "NOT REGISTERED";

    public Button PlayButton = null!;
    public Label EventStatusText = null!;
    public Label ComingSoonText = null!;

    private readonly CJackpotTournamentData jackpot;
    private readonly JackpotTimetable timetable;
    private readonly CJackpotProfileData? registration;
    private readonly bool hasEnteredAll;
    private readonly TimeLeftText timeText = TimeLeftText.Short();

    /// <param name="open">Is also told whether the event is in pre-registration.</param>
    public CJackpotTournamentElement(CJackpotTournamentData jackpot, Action<CJackpotTournamentData, bool> open)
    {
        (this.jackpot, timetable) = (jackpot, new JackpotTimetable(jackpot));
        registration = JackpotEntries.Registration(jackpot.tournamentID);
        // True only for a registered player whose entries cover each game of the event. An event
        // without games counts as fully entered once registered.
        hasEnteredAll = registration is { g: var entered } && jackpot.ids.TrueForAll(game => entered.Contains(game.gameID));
        // The layout fills the button and label fields, so it must come before the first update,
        // which writes to them. The lambda reads CurrentState at the moment of the click, not now.
        JackpotListLayout.EventCard(this, jackpot, () => open(jackpot, CurrentState == PRE_REGISTER));
        UpdateTimeOfEvent();
        EachFrame(UpdateTimeOfEvent);
    }

    public StateOfEvent CurrentState { get; private set; }

    /// <summary>
    /// With 1 of 3 games entered this gives REGISTERED : 1/3.
    /// </summary>
    private string RegistrationText => registration is null ? NotRegistered
        : hasEnteredAll ? "ALREADY REGISTERED"
        : $"REGISTERED : {registration.g.Count}/{jackpot.ids.Count}";

    private void UpdateTimeOfEvent()
    {
        var state = timetable.StateAt(CTimeManager.Now);
        // CurrentState starts as NONE, which StateAt never returns, so the first call always goes
        // on to UpdateEvent.
        if (state != CurrentState)
        {
            CurrentState = state;
            UpdateEvent();
        }
        var (words, moment) = timetable.Countdown(state, hasEnteredAll);
        ComingSoonText.Text = timeText.Until(moment, words);
    }

    private void UpdateEvent()
    {
        if (CurrentState == EVENT_OVER)
        {
            // This can run inside the constructor when the event is already over, so the
            // registry's list may change while cards are being built.
            CJackpotTournament.Instance.AddInActiveDisplayTournament(jackpot.tournamentID);
            Active = false;
            return;
        }

        var (status, isOpen) = CurrentState switch
        {
            PLAY when timetable.NeedsPreRegistration && registration is null => (NotRegistered, false),
            PLAY => ("", true),
            PRE_REGISTER => (registration is null ? "" : RegistrationText, !hasEnteredAll),
            PRE_REGISTER_OVER => (RegistrationText, false),
            _ => ("COMING SOON", false),
        };
        (EventStatusText.Text, EventStatusText.Active) = (status, status != "");
        (PlayButton.Text, PlayButton.Interactable) = (isOpen && CurrentState == PRE_REGISTER ? "PRE-REGISTER" : "PLAY", isOpen);
    }
}
