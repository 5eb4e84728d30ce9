using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Online matches against a peer who sends garbage.</summary>
internal sealed class GarbageSoak : ISoak
{
    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];

    public string Game => "garbage";

    public string Play(Lab lab)
    {
        var (gameId, early) = (Games[lab.Seed % Games.Length], lab.Seed % 5 < 2);
        if (early)
            GarbageDrill.BeforeTheMatch(lab, gameId);
        else
            GarbageDrill.DuringAndAfterTheMatch(lab, gameId, seconds: 25);
        return $"{GameIds.NameOf(gameId)}, {(early ? "before" : "during and after")} the match";
    }
}
