/*
 * Turns an event's dates into its state at a given time and into the text and moment its card
 * counts down to. The dates are read once when the object is made, and StateAt takes the time as
 * an argument, so the same time gives the same state.
 */
namespace ZuvoGamesTavrine;

public enum StateOfEvent { NONE, PLAY, COMING_SOON, PRE_REGISTER, PRE_REGISTER_OVER, EVENT_OVER }

/// <summary>The dates of a jackpot event, and where it stands at any time.</summary>
public sealed class JackpotTimetable(CJackpotTournamentData jackpot)
{
    public DateTime Start { get; } = CJackpotTournament.ParseDate(jackpot.startDate);
    public DateTime End { get; } = jackpot.endDateInDateTime;
    public DateTime RegistrationStart { get; } = CJackpotTournament.ParseDate(jackpot.startDateForPreregistration);
    public DateTime RegistrationEnd { get; } = CJackpotTournament.ParseDate(jackpot.endDateForPreregistration);

    /// <summary>Only those who registered ahead may play.</summary>
    public bool NeedsPreRegistration => jackpot.eventType == CJackpotTournamentData.PRE_REGISTER_ALLOWED_EVENT;

    /// <summary>
    /// Take registration on days 1 to 5 and play on days 10 to 20. Day 3 gives PRE_REGISTER, day 7
    /// PRE_REGISTER_OVER, day 15 PLAY and day 21 EVENT_OVER.
    /// </summary>
    public StateOfEvent StateAt(DateTime now)
    {
        bool registrationOpened = NeedsPreRegistration && RegistrationStart < now;
        // Tested before the start date, so an open registration window wins even if the event has
        // already begun.
        if (registrationOpened && now <= RegistrationEnd)
            return StateOfEvent.PRE_REGISTER;
        if (Start < now)
            return End < now ? StateOfEvent.EVENT_OVER : StateOfEvent.PLAY;
        return registrationOpened ? StateOfEvent.PRE_REGISTER_OVER : StateOfEvent.COMING_SOON;
    }

    /// <summary>What a card counts down to in a state.</summary>
    public (string Words, DateTime Moment) Countdown(StateOfEvent state, bool hasEnteredAll) => state switch
    {
        StateOfEvent.PLAY => ("Event Ends In : ", End),
        StateOfEvent.COMING_SOON when NeedsPreRegistration => ("Registration Starts In : ", RegistrationStart),
        StateOfEvent.PRE_REGISTER when !hasEnteredAll => ("Registration Ends In : ", RegistrationEnd),
        _ => ("Event Starts In : ", Start),
    };
}
