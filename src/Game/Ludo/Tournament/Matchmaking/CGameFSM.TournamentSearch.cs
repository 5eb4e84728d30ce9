namespace LudoBrixoPelgo;

// What the tournament's search leaves for the match that follows it.
public sealed partial class CGameFSM
{
    /// <summary>Seconds that the tournament's search took to find the opponent.</summary>
    public float timeTakenToSearchOpp;
}
