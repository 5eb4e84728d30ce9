/*
 * Shows one match and turns calls about its progress into what the board, the player corners and
 * the hint strip display. Seat comes first: it builds the board and a corner for each player, and
 * the other display methods rely on these and on the look it stores. ShowTurn then records who is
 * on turn, and ShowRolling and ShowMoving read that player back for their hints. Taps travel the
 * other way, through the two callbacks given to the constructor, which Seat hands on to the board
 * and the corners.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>Everything that a match is played on: the board, the players around it, and the line that says what to do.</summary>
public sealed partial class TableView : Widget
{
    /// <summary>The board's middle above the screen's, and the strip below the board that holds the hint or an offer.</summary>
    public const float BoardY = 44;
    public const float StripY = -730;

    private readonly Action onDiceTap;
    private readonly Action<CPawn> onPawnTap;
    private readonly Image sea = new Image(LudoBoardArt.Sea).Cover().Hidden();
    private readonly Widget stage = Stack().Cover();
    private readonly Image hintPawn = Icon(null, 62);
    private readonly Label hintText = Heading().Plain().FontSize(42).MaxWidth(760);
    private readonly Widget hint;
    private readonly Label reconnecting = Text("");
    private IReadOnlyList<CPlayer> players = [];
    private CornerView[] corners = [];
    private MatchLook look = null!;
    private CPlayer? onTurn;

    public TableView(Action onDiceTap, Action<CPawn> onPawnTap)
    {
        (this.onDiceTap, this.onPawnTap) = (onDiceTap, onPawnTap);
        hint = Row(14, hintPawn, hintText).Height(84).Padding(36, 0)
            .Background(Skins.Flat(Palette.Well.WithAlpha(0.55f), Skins.Round))
            .At(0, StripY).Hidden();
        noConnectionObj = Pill(Icon(Icons.NoWifi, 72), reconnecting).Pulsing().At(0, BoardY).Hidden();
        this.Cover().With(Backdrop(Palette.Ocean), sea, Intro.At(0, BoardY), stage, hint, effects, noConnectionObj);
    }

    public TableIntro Intro { get; } = new();

    public BoardView Board { get; private set; } = null!;
    public Widget noConnectionObj { get; }

    public static string NameOf(CPlayer player) => player.isSelf ? Phone.Localisation.Get("YouText") : player.name;

    /// <summary>
    /// Corners are built in the order of the seated list, so a player's myId must equal their index
    /// in that list.
    /// </summary>
    public CornerView CornerOf(CPlayer player) => corners[player.myId];

    public void Seat(CLudoBoard board, IReadOnlyList<CPlayer> seated, MatchLook skins, bool withEntry)
    {
        (players, look, onTurn) = (seated, skins, null);
        reconnecting.Text = TableTerms.Say(TableTerms.Reconnecting);
        // The stage holds just the board and corners, so clearing it removes the previous match's
        // while the sea, intro and hint, its siblings, survive.
        stage.DestroyChildren();
        Board = new BoardView(board, players, look, onPawnTap).At(0, BoardY);
        corners = [.. players.Select(player => new CornerView(player, look, onDiceTap))];
        stage.With([Board, .. corners]);
        ShowBoard(look.Board);
        Intro.Leave(slowly: withEntry);
        if (!withEntry)
            return;

        Board.PlayEntryAnimation();
        foreach (var (index, corner) in corners.Index())
        {
            corner.Position = Vector3.UnitX * (corner.IsRight ? 600 : -600);
            // The corners arrive one after another: index 0 sets off after 0.45 s, index 3 after
            // 0.45 + 3 × 0.17 = 0.96 s.
            Tween.Move(corner, Vector3.Zero, 0.45f).Eased(Ease.OutBack).After(0.45f + 0.17f * index);
        }
    }

    /// <summary>
    /// Needs the board that Seat creates, which is why Seat calls this only after building it.
    /// </summary>
    public void ShowBoard(LudoBoardSkin skin) => (Board.Skin, sea.Active) = (skin, skin.IsAfloat);

    public void ShowLives(bool shown) => Array.ForEach(corners, corner => corner.ShowLives(shown));

    /// <summary>Catches up with a match whose history this device has not seen.</summary>
    public void ShowAsItStands()
    {
        ShowLives(true);
        foreach (var player in players)
        {
            // Finishing outranks leaving: a player who brought every pawn home and then
            // disconnected keeps the medal.
            if (player.m_AllPawnReach)
                ShowRank(player);
            else if (!player.m_Connected)
                ShowDeparture(player);
        }
    }

    /// <param name="isLocal">Somebody at this device has to play it.</param>
    public void ShowTurn(CPlayer player, bool isLocal)
    {
        // Compared before onTurn is overwritten. Seat resets onTurn to null, so a match's first
        // turn never counts as a repeat.
        bool isAgain = player == onTurn;
        onTurn = player;
        Board.ShowTurn(player);
        foreach (var (index, corner) in corners.Index())
            corner.ShowTurn(index == player.myId, isLocal);

        hintPawn.Picture = look.PawnOf(player);
        string whose = player.isSelf ? TableTerms.Say(TableTerms.YourTurn) : TableTerms.Say(TableTerms.TurnOf, NameOf(player));
        // A local player's first turn gets the tap prompt and a second in a row the roll-again
        // one; for a remote player the repeat makes no difference.
        ShowHint(!isLocal ? whose : isAgain ? TableTerms.Say(TableTerms.RollAgain) : TableTerms.Say(TableTerms.TapTheDie, whose),
            isCall: isLocal);
    }

    public void ShowRolling()
    {
        // Once the corner has stopped waiting for a tap, a further call leaves the hint alone.
        if (onTurn is null || !CornerOf(onTurn).IsWaitingForTap)
            return;
        CornerOf(onTurn).IsWaitingForTap = false;
        ShowHint(TableTerms.Say(TableTerms.Rolling));
    }

    public void ShowChoice(IReadOnlyList<CPawn> pawns, int roll, bool withArrows)
    {
        Board.Pawns.Offer(pawns, roll, withArrows);
        // An empty list still reaches the board, withdrawing any earlier offer, but leaves the
        // hint as it was.
        if (pawns.Count > 0)
            ShowHint(TableTerms.Say(TableTerms.TapAPawn, roll), isCall: true);
    }

    public void Highlight(CPawn pawn) => Board.Pawns.Highlighted = pawn;

    public void HideChoice() => Board.Pawns.Offer([], 0, withArrows: false);

    /// <summary>
    /// Requires an earlier ShowTurn, since the name comes from onTurn.
    /// </summary>
    public void ShowMoving(int roll) => ShowHint(TableTerms.Say(TableTerms.Rolled, NameOf(onTurn!), roll));

    public void ShowRank(CPlayer player)
    {
        // Any rank other than 1 or 2 gets bronze.
        var medal = player.winRank switch { 1 => Icons.MedalGold, 2 => Icons.MedalSilver, _ => Icons.MedalBronze };
        Board.MarkYard(player, Shining(Icon(medal, 250), reach: 400));
    }

    public void ShowDeparture(CPlayer player)
    {
        CornerOf(player).ShowGone();
        bool isOut = player.numberOfRedDots >= CPlayer.Lives;
        Board.MarkYard(player,
            Column(8, Icon(isOut ? Icons.Hourglass : Glyphs.Exit, 130), Tag(TableTerms.Say(isOut ? TableTerms.OutOfLives : TableTerms.LeftTheMatch), Palette.Red)));
    }

    /// <summary>Leaves the last position on show, with nobody on turn.</summary>
    public void EndPlay()
    {
        hint.Active = false;
        // The null check and the initially empty corners let this run even before Seat.
        Board?.ShowTurn(null);
        Array.ForEach(corners, corner => corner.ShowTurn(false, false));
    }

    private void ShowHint(string text, bool isCall = false)
    {
        hint.Active = true;
        hintText.Text = text;
        hintText.Color = isCall ? Palette.Gold.Light : Color.White;
        if (isCall)
            hint.Bump(1.1f);
    }
}
