using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// The ways to the jackpots and the tournaments.
public sealed partial class Device
{
    public int TournamentCredits
    {
        get => Get(static () => TournamentPrefs.Credits);
        set => Do(() => TournamentPrefs.Credits = value);
    }

    /// <summary>The list of tournaments, which the menu only opens from level 5.</summary>
    public Device OpenTournaments()
    {
        Do(static () => CGameFSM.S_FSM.ChangeToTournamentState(EUIPageId.ZUVOTOURNAMENTVIEWSCHEDULE_PAGE));
        return this;
    }

    /// <summary>From the list of tournaments, and back to its tab of those joined.</summary>
    public Device JoinTournament(string code, string name)
    {
        Tap("JOIN");
        Fill("Tournament ID", code);
        Fill("Your name", name);
        Tap("JOIN");
        Tap("OK");
        return this;
    }

    /// <summary>From the menu to the page of one game of a jackpot event.</summary>
    public Device OpenJackpot(int eventIndex = 0, int gameIndex = 0)
    {
        Tap("JACKPOT");
        Tap("PLAY", eventIndex);
        Tap("ENTER", gameIndex);
        return this;
    }

    /// <summary>From a jackpot game's page to its form, filled in.</summary>
    public Device FillJackpotForm(string name, string number = "9876543210")
    {
        Tap("REGISTER");
        Fill("Enter your name", name);
        Fill("Enter mobile number", number);
        Tap("I have read the disclaimer and accept it");
        return this;
    }

    /// <summary>The id under which the running event's game is scored.</summary>
    public string ScoreIdOf(int eventIndex = 0, int gameIndex = 0) =>
        Get(() => CJackpotTournament.Instance.ActiveTournaments[eventIndex].ids[gameIndex].postScoreGameID);

    /// <summary>Opens the quiz events, which the server does not run. The lab's clock stands in the third of five.</summary>
    public Device OpenQuizEvents()
    {
        (string Name, int Hour)[] day =
            [("Morning Mix", 9), ("Lunch Break", 13), ("Tea-time Trivia", 15), ("Prime Time", 20), ("Night Owls", 22)];
        Http.Answer(Protocol.ApiPaths.QuizEvents, Json.Write(new CQuizzEventResponse
        {
            m_quizevents = [.. day.Select(quiz => new CQuizEventDataFromServer
            {
                eventID = $"{quiz.Hour}",
                postEventID = $"quiz-{quiz.Hour}",
                eventName = quiz.Name,
                eventDescription = "Twenty questions against the clock",
                eventStartTime = $"{quiz.Hour:00}:00:00",
                eventEndTime = $"{quiz.Hour:00}:45:00",
                eventRewardID = 1,
                eventEntryFeeType = EntryFee.Coins,
                eventEntryFeeAmount = 200,
            })],
        }));
        Do(static () => CGameFSM.S_FSM.SetCurrentSelectedGame(GameIds.Quiz));
        Enter(StateEvents.GAME_EVENT_STATE).WaitForPage(EUIPageId.GAME_EVENT_PAGE);
        return this;
    }
}
