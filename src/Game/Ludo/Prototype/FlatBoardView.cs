using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The flat board as it is seen: the board's picture, the sixteen pawns where the board has put them, the yards that wait
/// and the one whose seat is on turn. It decides nothing.
/// </summary>
public sealed class FlatBoardView : Widget
{
    /// <summary>The side of a cell in canvas pixels.</summary>
    public const float Cell = 66;

    private const float PawnWidth = 62, PawnHeight = PawnWidth * 1.3f;
    private const float RingSize = 84;
    private const float YardCentre = 4.5f;
    private const float YardSpot = 0.95f;
    private const float YardCells = 6.2f;
    private const float Easing = 14;

    /// <summary>The middle of the board in the board's own units: the middle of its centre cell.</summary>
    private static readonly Vector2 Middle = new(0, 1.24f);

    /// <summary>Where pawns that share a cell stand, in cells from its middle, and how large each is drawn.</summary>
    private static readonly ImmutableArray<(float Scale, ImmutableArray<Vector2> Spots)> Stacks =
    [
        (1, [new(0, 0)]),
        (0.78f, [new(-0.24f, 0), new(0.24f, 0)]),
        (0.68f, [new(-0.3f, -0.1f), new(0, 0.18f), new(0.3f, -0.1f)]),
        (0.62f, [new(-0.26f, 0.2f), new(0.26f, 0.2f), new(-0.26f, -0.2f), new(0.26f, -0.2f)]),
    ];

    /// <summary>The yards by seat, in cells from the middle, y up: red bottom left, then clockwise.</summary>
    private static readonly ImmutableArray<Vector2> Yards = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly Main board;
    private readonly Button[] pawns = new Button[Main.Pawns];
    private readonly Image[] figures = new Image[Main.Pawns];
    private readonly Image[] rings = new Image[Main.Pawns];
    private readonly Image yardLight = Icon(TableArt.YardLight, YardCells * Cell).At(0, 0);
    private readonly Vector2[] shown = new Vector2[Main.Pawns];
    private readonly float[] scales = new float[Main.Pawns];
    private int[] drawOrder = [];
    private bool placed;

    public FlatBoardView(Main board, Action<int> onPawnPress)
    {
        this.board = board;
        var skin = LudoSkins.Boards[0];
        var pictures = new List<Widget>
        {
            Image(LudoBoardArt.Frame(skin)).Cover(),
            Icon(LudoBoardArt.Board(skin, LudoColour.Red), LudoBoardArt.Cells * Cell).At(0, 0),
            yardLight,
        };
        for (int index = 0; index < Main.Pawns; index++)
        {
            int pressed = index;
            rings[index] = Icon(TableArt.ChoiceRing, RingSize).At(0, 0).Untouchable().Spinning(1.6f).Hidden();
            figures[index] = Image(null).Size(PawnWidth, PawnHeight);
            pawns[index] = Button.Bare(() => onPawnPress(pressed), figures[index])
                .Named($"pawn {index}").At(0, 0);
            board.pawnsObj[index] = pawns[index].Attach<PawnScript>();
        }
        this.Size(LudoBoardArt.FramedCells * Cell).With([.. pictures, .. rings, .. pawns]).EachFrame(Advance);
    }

    /// <summary>The canvas point, from the board's middle, of a place in the board's own units.</summary>
    public static Vector2 ToCells(Vector2 place) => (place - Middle) / 0.7f;

    private void Advance()
    {
        var turnYard = Yards[board.currentTurnIndex] * YardCentre;
        yardLight.Position = new Vector3(turnYard * Cell, 0);
        yardLight.Alpha = board.playerAI[board.currentTurnIndex] ? 0.55f : 0.6f + 0.4f * MathF.Cos(Time.Elapsed * MathF.Tau);

        float share = placed ? 1 - MathF.Exp(-Easing * Time.Delta) : 1;
        placed = true;
        for (int index = 0; index < Main.Pawns; index++)
        {
            var (cell, scale) = Spot(index);
            shown[index] = Vector2.Lerp(shown[index], cell, share);
            scales[index] = float.Lerp(scales[index], scale, share);
            var point = shown[index] * Cell;
            pawns[index].Position = new Vector3(point.X, point.Y + PawnHeight * LudoPawnArt.Foot * scales[index], 0);
            pawns[index].Scale = new Vector3(scales[index]);
            rings[index].Position = new Vector3(point, 0);
            rings[index].Active = board.pawnsObj[index].highlighted;
            figures[index].Picture = board.pawnSprites[index];
        }
        SortByDepth();
    }

    /// <summary>Where a pawn stands, in cells from the board's middle, and how large.</summary>
    private (Vector2 Cell, float Scale) Spot(int index)
    {
        var pawn = board.pawnsObj[index];
        int seat = index / Main.PawnsPerSeat;
        if (!pawn.iAmFree)
        {
            int k = index % Main.PawnsPerSeat;
            var spot = new Vector2(k % 2 == 0 ? -YardSpot : YardSpot, k < 2 ? YardSpot : -YardSpot);
            return (Yards[seat] * YardCentre + spot, 1.06f);
        }

        // Pawns that stand on the same place, exactly as the board compares places, share its cell.
        var company = new List<int>();
        for (int other = 0; other < Main.Pawns; other++)
        {
            if (board.pawnsObj[other].iAmFree && board.pawnsObj[other].Place == pawn.Place)
                company.Add(other);
        }
        pawn.iHaveACompany = company.Count > 1;
        var (scale, spots) = Stacks[Math.Min(company.Count, Stacks.Length) - 1];
        var offset = spots[Math.Min(company.IndexOf(index), spots.Length - 1)];
        return (ToCells(pawn.Place) + offset, scale);
    }

    // Nearer the bottom is drawn later, and what moves above all. The pawns are reordered only when that changes.
    private void SortByDepth()
    {
        int[] order = [.. Enumerable.Range(0, Main.Pawns)
            .OrderBy(index => board.startMovingPlayer && index == board.movingPawnIndex ? 1 : 0)
            .ThenByDescending(index => MathF.Round(shown[index].Y, 2)).ThenBy(index => index)];
        if (order.AsSpan().SequenceEqual(drawOrder))
            return;
        drawOrder = order;
        foreach (int index in order)
            pawns[index].BringToFront();
    }
}
