/*
 * Holds one seat's set of boost cycles, each giving up to three values in turn. A plain instance
 * carries the built-in numbers, as the initial SeatLuck of a CPlayer does, while initProbability
 * builds one from the server's values. The cycles remember their step, so each seat needs an
 * instance of its own.
 */
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The percentage points by which one seat's die leans towards what would be exciting.</summary>
public sealed class CGameDifficulty
{
    /// <summary>
    /// With no later values the first stands in at each step, so Take gives 5, 5, 5. Given 5 and
    /// then [7, 9], it would give 5, 7, 9 and start again at 5.
    /// </summary>
    public BoostCycle probabilityOfSixForPawnsAtHome { get; init; } = new(5);
    public BoostCycle probabilityOfSixForOpponentAtZone { get; init; } = new(5);
    /// <summary>
    /// Init fixes which cycle is held, not its step: Take and Skip still change it. After two Takes
    /// a Skip moves step 2 to 3, so the next Take gives 0 and returns the cycle to its first value.
    /// </summary>
    public BoostCycle probabilityOfKill { get; init; } = new(5);
    public BoostCycle probabilityOfSafeTile { get; init; } = new(2);
    public BoostCycle probabilityOfHomeTile { get; init; } = new(2);

    /// <summary>The weight of a six whenever the weights start afresh.</summary>
    public BoostCycle defaultProbabilityofSix { get; init; } = new(20);

    /// <summary>Player 0 gets the server's player-side values, and every other seat the opponent-side ones.</summary>
    public static CGameDifficulty initProbability(int playerIndex, CPelgoLudoHelper server) => playerIndex == 0
        ? new()
        {
            probabilityOfSixForPawnsAtHome = new(server.probabilityOfSixForPawnsAtHome, server.probabilityOfSixForPawnsAtHome1),
            probabilityOfSixForOpponentAtZone =
                new(server.probabilityOfSixForOpponentAtZone, server.probabilityOfSixForOpponentAtZone1),
            probabilityOfKill = new(server.probabilityOfKill, server.probabilityOfKill1),
            probabilityOfSafeTile = new(server.probabilityOfSafeTile, server.probabilityOfSafeTile1),
            probabilityOfHomeTile = new(server.probabilityOfHomeTile, server.probabilityOfHomeTile1),
            defaultProbabilityofSix = new(server.defaultProbabilityofSix, server.defaultProbabilityofSix1),
        }
        : new()
        {
            probabilityOfSixForPawnsAtHome =
                new(server.probabilityOfSixForPawnsAtHomeOpponent, server.probabilityOfSixForPawnsAtHomeOpponent1),
            probabilityOfSixForOpponentAtZone =
                new(server.probabilityOfSixForOpponentAtZoneOpponent, server.probabilityOfSixForOpponentAtZoneOpponent1),
            probabilityOfKill = new(server.probabilityOfKillOpponent, server.probabilityOfKillOpponent1),
            probabilityOfSafeTile = new(server.probabilityOfSafeTileOpponent, server.probabilityOfSafeTileOpponent1),
            probabilityOfHomeTile = new(server.probabilityOfHomeTileOpponent, server.probabilityOfHomeTileOpponent1),
            defaultProbabilityofSix = new(server.defaultProbabilityofSixOpponent, server.defaultProbabilityofSixOpponent1),
        };
}
