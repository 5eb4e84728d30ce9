using System.Collections.Frozen;

namespace LudoBrixoPelgo;

/// <summary>What a notification's page value opens: a match to set up and start or to seek, or a screen.</summary>
/// <param name="Players">0 leaves the number of players as it is.</param>
/// <param name="Colour">None leaves the colour as it is.</param>
/// <param name="Speed">Null leaves the rules as they are.</param>
public sealed record MenuTarget(EGameMode Mode, int Players, PawnColor Colour, bool? Speed, CGameState.StateEvents Screen)
{
    /// <summary>The notification's values, by its "PNPAGE_ID". 20, the weekly tournament, is a road of its own.</summary>
    public static FrozenDictionary<int, MenuTarget> ByPageId { get; } = new Dictionary<int, MenuTarget>
    {
        [1] = Online(EGameMode.MULTI_PLAYER, 2, PawnColor.Red, false, CGameState.StateEvents.MATCHMAKINGMENU),
        [2] = Online(EGameMode.MULTI_PLAYER, 4, PawnColor.Red, false, CGameState.StateEvents.MATCHMAKINGMENU),
        [3] = Online(EGameMode.MULTI_PLAYER, 2, PawnColor.Red, true, CGameState.StateEvents.MATCHMAKINGMENU),
        [4] = Online(EGameMode.MULTI_PLAYER, 4, PawnColor.Red, true, CGameState.StateEvents.MATCHMAKINGMENU),
        [5] = Online(EGameMode.PLAY_WITH_FRIEND, 2, PawnColor.Red, false, CGameState.StateEvents.PLAYWITHFRIENDMENU),
        [6] = Online(EGameMode.PLAY_WITH_FRIEND, 4, PawnColor.Red, false, CGameState.StateEvents.PLAYWITHFRIENDMENU),
        [7] = Online(EGameMode.PLAY_WITH_FRIEND, 2, PawnColor.Red, true, CGameState.StateEvents.PLAYWITHFRIENDMENU),
        [8] = Online(EGameMode.PLAY_WITH_FRIEND, 4, PawnColor.None, true, CGameState.StateEvents.PLAYWITHFRIENDMENU),
        [9] = Match(EGameMode.LOCAL_PLAYER, 2, false),
        [10] = Match(EGameMode.LOCAL_PLAYER, 4, false),
        [11] = Match(EGameMode.LOCAL_PLAYER, 2, true),
        [12] = Match(EGameMode.LOCAL_PLAYER, 4, true),
        [13] = Match(EGameMode.COMPUTER, 2, false),
        [14] = Match(EGameMode.COMPUTER, 4, false),
        [15] = Match(EGameMode.COMPUTER, 2, true),
        [16] = Match(EGameMode.COMPUTER, 4, true),
        [17] = new(EGameMode.None, 0, PawnColor.None, null, CGameState.StateEvents.MORECOINSMENU),
        [18] = new(EGameMode.None, 0, PawnColor.None, null, CGameState.StateEvents.MOREBOARDSMENU),
    }.ToFrozenDictionary();

    /// <summary>The online targets connect to the room service first.</summary>
    public bool Connects => Mode is EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND;

    private static MenuTarget Online(EGameMode mode, int players, PawnColor colour, bool speed, CGameState.StateEvents screen) =>
        new(mode, players, colour, speed, screen);

    private static MenuTarget Match(EGameMode mode, int players, bool speed) =>
        new(mode, players, PawnColor.Red, speed, CGameState.StateEvents.GAMEPLAY);
}
