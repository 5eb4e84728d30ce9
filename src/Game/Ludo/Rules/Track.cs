namespace LudoBrixoPelgo;

/// <summary>The two numberings of squares: a pawn's own track index, and the ring number that all pawns share.</summary>
public static class Track
{
    public const int Yard = -1;
    public const int Start = 0;

    /// <summary>The last square of the ring on a pawn's way; its home column follows.</summary>
    public const int ArmTip = 50;
    public const int Final = 56;

    public const int Corners = 4;
    public const int SquaresPerCorner = 13;
    public const int RingSquares = Corners * SquaresPerCorner;
    public const int PawnsPerPlayer = 4;
    public const int NoPawn = -1;

    /// <summary>The highest face of a die, and the roll that frees a pawn when one die is used.</summary>
    public const int Six = 6;

    private const int FirstStartSquare = 1;
    private const int StarSquare = 9;
    private const int FirstColumnNumber = 100;

    public static int StartSquareOf(int corner) => corner * SquaresPerCorner + FirstStartSquare;

    /// <summary>A pawn in its yard carries its start square's number; the first two squares of a column share theirs.</summary>
    public static int RingNumber(int corner, int trackIndex) => trackIndex <= ArmTip
        ? (StartSquareOf(corner) + Math.Max(Start, trackIndex)) % RingSquares
        : FirstColumnNumber + Math.Max(0, trackIndex - ArmTip - 2);

    /// <summary>One lap at most, so a number from a home column does not come back into range.</summary>
    public static int Wrap(int ringNumber) =>
        ringNumber >= RingSquares ? ringNumber - RingSquares : ringNumber < 0 ? ringNumber + RingSquares : ringNumber;

    public static bool IsStartSquare(int ringNumber) =>
        ringNumber < RingSquares && ringNumber % SquaresPerCorner == FirstStartSquare;

    public static bool IsSafe(int ringNumber) =>
        Wrap(ringNumber) is < RingSquares and var square && square % SquaresPerCorner is FirstStartSquare or StarSquare;
}
