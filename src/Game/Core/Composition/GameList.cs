namespace ZuvoGamesTavrine;

/// <summary>The games that the hub knows, in the order in which it offers them.</summary>
internal static class GameList
{
    public static CSingleGameData[] Create() =>
    [
        new(GameIds.Ludo, SceneNames.Ludo),
        new(GameIds.Carrom, SceneNames.Carrom),
        new(GameIds.Cricket, SceneNames.Cricket),
        new(GameIds.Pool, SceneNames.Pool) { IsOffered = false },
        new(GameIds.Quiz, SceneNames.Quiz) { IsOffered = false },
    ];
}
