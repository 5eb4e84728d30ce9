using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>A lab whose players go into matches through the real pages.</summary>
public abstract class MatchTest : IDisposable
{
    protected const int Carrom = GameIds.Carrom, Ludo = GameIds.Ludo;
    protected const long Wallet = CGameFSM.StartingCoins;

    /// <summary>The fee of the cheapest lobby.</summary>
    protected const int Stake = 50;

    protected Lab Lab { get; } = new();

    /// <summary>For use inside a device's lambdas.</summary>
    protected static CGameFSM Hub => CGameFSM.S_FSM;

    public void Dispose()
    {
        Lab.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A player at the menu. The games' scenes are empty, so that a match ends when the test says.</summary>
    protected Device Player()
    {
        var device = Lab.AtMenu();
        device.Do(static () =>
        {
            foreach (var game in Hub.OfferedGames)
                Scenes.Define(game.sceneName, _ => { });
        });
        return device;
    }

    /// <summary>Two players who show on each other's maps.</summary>
    protected (Device, Device) Neighbours()
    {
        var pair = (Player(), Player());
        Lab.Run(2);
        return pair;
    }
}
