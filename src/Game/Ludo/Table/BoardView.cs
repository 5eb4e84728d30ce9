/*
 * Stacks the board's pictures, yards, pawns and spark layers, and turns pointer positions into
 * pawns on offer. Positions are in cells from the board's middle and are multiplied by Cell to
 * reach canvas pixels. A press on the covering pad goes through OfferedAt to the tap callback, and
 * the pointer's movement uses the same lookup for the highlight. Advance runs each frame and moves
 * the pawns, both spark layers and the turn light on.
 */
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The board with its pawns. It shows what the rules have decided, and reports taps on pawns that are on offer.
/// </summary>
public sealed partial class BoardView : Widget
{
    private const float Cell = BoardLayer.Cell;
    private const float YardCells = 6.2f;
    private const float BlinkSeconds = 0.8f;

    private readonly CLudoBoard board;
    private readonly Image frame = new Image().Cover();
    private readonly Image squares = new Image().Size(LudoBoardArt.Cells * Cell);
    private readonly Image yardLight = Icon(TableArt.YardLight, YardCells * Cell).At(0, 0).Hidden();
    private readonly SparkLayer ground = new();
    private readonly SparkLayer air = new();
    private readonly Widget[] yards;
    private Vector2 lastPointer;
    private float blinkClock;

    public BoardView(CLudoBoard board, IReadOnlyList<CPlayer> players, MatchLook look, Action<CPawn> onPawnTap)
    {
        // Must be set before Skin, whose setter reads the board's sides to colour the squares.
        this.board = board;
        Skin = look.Board;
        // Kept in the order of the board's sides; MarkYard indexes it by Corner, so the two orders
        // must agree.
        yards = [.. board.m_LudoBoardSide.Select(side => Stack().Size(YardCells * Cell)
            .At(side.YardCentre.X * Cell, side.YardCentre.Y * Cell))];
        Pawns.Seat(players.SelectMany(player => player.m_lstOfPawn)
            .Select(pawn => new PawnSprite(pawn, look.PawnOf(pawn.m_player))));

        var pad = new Pad().Named("board").Cover();
        pad.Pressed += touch =>
        {
            if (OfferedAt(touch.Position) is { } pawn)
                onPawnTap(pawn);
        };
        // Order is depth: ground sparks lie under the pawns, air sparks over them, and the pad
        // comes last to catch the presses.
        this.Size(LudoBoardArt.FramedCells * Cell).With([frame, squares, yardLight, ground, .. yards, Pawns, air, pad])
            .EachFrame(Advance);
    }

    public PawnLayer Pawns { get; } = new();

    public LudoBoardSkin Skin
    {
        get;
        set
        {
            field = value;
            squares.Picture = LudoBoardArt.Board(value, MatchLook.SkinColour(board.m_LudoBoardSide[0].m_color));
            frame.Picture = LudoBoardArt.Frame(value);
            frame.Active = !value.IsAfloat;
        }
    }

    public Vector2 CanvasPointOf(Vector2 cells) => CanvasPoint + cells * Cell;

    /// <summary>A delayed call that goes with the board.</summary>
    public void After(float seconds, Action action) => Tween.Delay(seconds, action, this);

    /// <summary>Lights the yard of the player on turn; null lights none.</summary>
    public void ShowTurn(CPlayer? player)
    {
        yardLight.Active = player is not null;
        yardLight.Position = new Vector3((player?.m_myside.YardCentre ?? default) * Cell, 0);
        blinkClock = 0;
    }

    /// <summary>Shades a yard whose player takes no more turns, and says why.</summary>
    public void MarkYard(CPlayer player, Widget mark)
    {
        var yard = yards[player.m_myside.Corner];
        // Clears an earlier shade and mark, so marking a yard again replaces them instead of
        // piling up.
        yard.DestroyChildren();
        yard.With(Image(TableArt.YardShade).Cover().FadesIn(), mark.PopsIn());
    }

    private CPawn? OfferedAt(Vector2 canvasPoint) => Pawns.OfferedNear(FromCentre(canvasPoint) / Cell);

    private void Advance()
    {
        Pawns.Advance(Time.Delta);
        ground.Advance(Time.Delta);
        air.Advance(Time.Delta);
        blinkClock += GameSettings.pauseGame ? 0 : Time.Delta;
        // Swings between 1 and 0.2 every 0.8 s. ShowTurn zeroes the clock, so a new turn starts at
        // full light.
        yardLight.Alpha = 0.6f + 0.4f * MathF.Cos(blinkClock / BlinkSeconds * MathF.Tau);
        // Looks for a pawn only when the pointer has moved, and stores the new position in the
        // same step.
        if (Input.PointerPosition != lastPointer)
            Pawns.Highlighted = OfferedAt(lastPointer = Input.PointerPosition);
    }
}
