namespace LudoBrixoPelgo;

/// <summary>A seat of the flat board as a record: who plays it, and its own copy of its colour's path.</summary>
public sealed class Player : Component
{
    private const float Cell = 0.7f;
    private const float OriginX = -0.7f, OriginY = -3.66f;

    public string playerName = "";
    public int xp;
    public int numCoins;
    public string picId = "";
    public Node[] pawnsObj = [];
    public int[] pawnsObjCounter = new int[Main.PawnsPerSeat];
    public bool[] pawnsHighlightOn = new bool[Main.PawnsPerSeat];
    public Vector4 playerColor;
    public bool myTurn, isAi, isMultiplayer;
    public float[] nodeX = [], nodeY = [];
    public GameSettings.PositionStatus positionStatus;

    /// <summary>Copies the path of the corner that <see cref="positionStatus"/> names; with none, the path stays at zeros.</summary>
    public void generatePath()
    {
        var paths = BoardPaths.Build(Cell, OriginX, OriginY);
        nodeX = new float[BoardPaths.Nodes];
        nodeY = new float[BoardPaths.Nodes];
        FloatPath? path = positionStatus switch
        {
            GameSettings.PositionStatus.LEFT_BOTTOM_POSITION => paths.LeftBottom,
            GameSettings.PositionStatus.LEFT_TOP => paths.LeftTop,
            GameSettings.PositionStatus.RIGHT_TOP => paths.RightTop,
            GameSettings.PositionStatus.RIGHT_BOTTOM => paths.RightBottom,
            _ => null,
        };
        if (path is null)
        {
            Log.Error("------------------------ERROR : NO NODE DATA DEFINED");
            return;
        }
        path.X.CopyTo(nodeX, 0);
        path.Y.CopyTo(nodeY, 0);
    }
}
