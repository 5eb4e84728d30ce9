namespace ZuvoGamesTavrine;

/// <summary>One of the two seats of a bracket's match; its id is empty while nobody has it.</summary>
/// <param name="Avatar">The avatar record's JSON.</param>
public sealed record MatchSide(string UserId, string Name, string Avatar, string FacebookId, bool IsReady);
