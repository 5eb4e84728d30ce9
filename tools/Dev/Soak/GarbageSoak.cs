/*
 * Pits the lab's devices against garbage input, with the seed choosing the target: one seed in
 * five goes to the server, the rest to a match of one of three games.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Online matches against a peer who sends garbage, and now and then garbage straight to the server.</summary>
internal sealed class GarbageSoak : ISoak
{
    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];

    public string Game => "garbage";

    public string Play(Lab lab)
    {
        if (lab.Seed % 5 == 4)
        {
            var (routes, kinds, _) = ServerGarbageDrill.Run(lab, rounds: 100);
            return $"the server: {routes} routes, {kinds} kinds of message to each service";
        }

        // Seed 7 gives Carrom (7 % 3 = 1) during and after the match (7 % 5 = 2).
        var (gameId, early) = (Games[lab.Seed % Games.Length], lab.Seed % 5 < 2);
        if (early)
            GarbageDrill.BeforeTheMatch(lab, gameId);
        else
            GarbageDrill.DuringAndAfterTheMatch(lab, gameId, seconds: 25);
        return $"{GameIds.NameOf(gameId)}, {(early ? "before" : "during and after")} the match";
    }
}
