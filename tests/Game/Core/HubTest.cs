using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>Starts each test with a new player at the menu.</summary>
public abstract class HubTest : IDisposable
{
    protected HubTest() => Phone = Lab.AtMenu();

    /// <summary>Only for code that runs inside a device.</summary>
    protected static CGameFSM Hub => CGameFSM.S_FSM;

    protected Lab Lab { get; } = new();

    protected Device Phone { get; }

    public void Dispose() => Lab.Dispose();
}
