namespace ZuvoGamesTavrine;

/// <summary>The timing of a tournament's stages.</summary>
// TODO(competitions): the stage times and the refresh model.
public sealed class CZuvoTournamentTimeManager;
