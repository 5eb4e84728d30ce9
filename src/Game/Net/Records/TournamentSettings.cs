/*
 * Turns the host's choices into seven key and value pairs, built anew at each read, which creating
 * and modifying a tournament both append to their queries.
 */
namespace ZuvoGamesTavrine;

/// <summary>What the host of a tournament chooses.</summary>
public sealed record TournamentSettings(string Name, int GameId, int Players, int Premium, int Type, string Start, string CutOff)
{
    public (string Key, object? Value)[] Query =>
        [("ptn", Name), ("tgi", GameId), ("ptp", Players), ("ppt", Premium), ("ptt", Type), ("tsd", Start), ("tcd", CutOff)];
}
