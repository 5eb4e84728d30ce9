namespace Carrom;

/// <summary>The board of a running match, as the master sends it to a spectator.</summary>
public sealed class CCarromSpectatorInitialData
{
    /// <summary>The spectator whom it is for.</summary>
    public int ActorNumber;

    /// <summary>Despite its name, true when the board is at rest.</summary>
    public bool IsMasterInMoveState;
    public List<CPlayer> PlayerList = [];
    public Vector3[] CoinsPositions = [];

    /// <summary>Despite its name, true for a disc that is pocketed.</summary>
    public bool[] CoinsEnabled = [];

    /// <summary>The sender is on turn.</summary>
    public bool MyTurn;
    public string KittyAmount = "";
}
