namespace Tavrine.LumbraHelper;

/// <summary>One seat of a turn order.</summary>
public sealed class CLumbraInGamePlayers
{
    public int ActorNumber;
    public string NickName = "";
    public bool IsTurnActive;
    public bool HasFinishedMove;
}
