namespace ZuvoGamesTavrine;

/// <summary>The running events, and which of them the player's profile says they are in.</summary>
public static class JackpotEntries
{
    public static CJackpotTournamentData? ActiveEvent(string eventId) =>
        CJackpotTournament.Instance.ActiveTournaments.Find(jackpot => jackpot.tournamentID == eventId);

    /// <summary>The hub's selected game as a game of this event.</summary>
    public static CJackpotTournamentGameID? SelectedGameOf(string eventId) =>
        ActiveEvent(eventId)?.ids.Find(game => game.gameID == CGameFSM.S_FSM.SelectedGameData.gameID);

    /// <summary>Null when the player has not registered for the event.</summary>
    public static CJackpotProfileData? Registration(string eventId) =>
        CNetworkManager.Instance.GetProfile().ReadProgress().j.Find(registration => registration.t == eventId);

    /// <summary>Whether the entry to one game of an event is settled.</summary>
    public static bool HasRegisteredForThisGame(string eventId, int gameId) => Registration(eventId)?.g.Contains(gameId) == true;
}
