namespace LudoBrixoPelgo;

/// <summary>The tournament's search: it starts the match once its page reports a full room.</summary>
public sealed class CTournamentMatchMakingState()
    : MatchHandOverState(StateEvents.TOURNAMENTMATCHMAKINGMENU, EUIPageId.TOURNAMENT_MATCHMAKING_PAGE);
