namespace LudoBrixoPelgo;

/// <summary>One pawn of the flat board: whether it has left its yard, and where on the board it stands.</summary>
public sealed class PawnScript : Component
{
    /// <summary>Set once the pawn has left its yard.</summary>
    public bool iAmFree;

    public bool alive = true;
    public bool iAmSafeNow;
    public bool iReached;
    public bool killOpponent;
    public int currentTileIndex;

    /// <summary>Where it stands, in board units; meaningless while it waits in its yard.</summary>
    public float posX, posY;

    /// <summary>Another pawn stands on its cell.</summary>
    public bool iHaveACompany;

    /// <summary>The seat may move it with this roll.</summary>
    public bool highlighted;

    public Vector2 Place => new(posX, posY);
}
