namespace LudoBrixoPelgo;

public static partial class GameSettings
{
    /// <summary>The corner of the board that a seat plays from.</summary>
    public enum PositionStatus { NONE, LEFT_BOTTOM_POSITION, LEFT_TOP, RIGHT_TOP, RIGHT_BOTTOM }
}
