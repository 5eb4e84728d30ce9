/*
 * Puts short-lived widgets on the effects layer. The public methods choose words, colour and
 * place; Put sets a widget at a point of the screen, and Pop also gives it a life: swell, stay,
 * fade, destroy itself. The ribbon in notice is remembered so that a new one can replace it.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

// What appears over the table for a moment: words for the events of a match, and the players' chat.
public sealed partial class TableView
{
    private const float NoticeSeconds = 1;
    private const float WordSeconds = 4.5f;

    /// <summary>Words keep this far from the screen's sides.</summary>
    private const float WordReach = 250;

    private readonly Widget effects = Stack().Cover().Untouchable();
    private Widget? notice;

    /// <summary>Says something across the middle of the board, in place of what was said before.</summary>
    public void Announce(string text, Accent? accent = null)
    {
        notice?.Destroy();
        notice = Pop(Ribbon(text, accent ?? Palette.Blue).Plain().MaxWidth(820), Board.CanvasPoint, NoticeSeconds);
    }

    /// <summary>
    /// Needs a player on turn, as do ShowSix and ShowNoMove: the ! checks nothing at run time.
    /// </summary>
    public void ShowTimeUp()
    {
        CornerOf(onTurn!).IsWaitingForTap = false;
        ShowHint(TableTerms.Say(TableTerms.RanOutOfTime, NameOf(onTurn!)));
        Announce(TableTerms.Say(TableTerms.TimeUp), Palette.Red);
    }

    public void ShowSix() => Celebrate.Burst(CornerOf(onTurn!).DicePoint, pieces: 12);

    public void ShowNoMove()
    {
        var corner = CornerOf(onTurn!);
        Pop(Tag(TableTerms.Say(TableTerms.NoMove), Palette.Grey), corner.DicePoint + new Vector2(0, corner.IsTop ? -98 : 98), 0.7f);
    }

    public void ShowCapture(CPawn attacker, int victims, int experience)
    {
        Board.ShowImpact(attacker);
        Exclaim(TableTerms.Say(victims > 1 ? TableTerms.DoubleHit : TableTerms.Captured), Palette.Red, attacker, experience);
    }

    public void ShowHomecoming(CPawn pawn, int experience)
    {
        Board.ShowHomecoming(pawn);
        Exclaim(TableTerms.Say(TableTerms.Home), Palette.Violet, pawn, experience);
    }

    public void Say(CPlayer speaker, string words)
    {
        var corner = CornerOf(speaker);
        // A bubble for a top corner hangs below the portrait, so its tail moves to the upper edge
        // and is turned to point up.
        var tail = Image(TableArt.Tail).Rotated(corner.IsTop ? 180 : 0)
            .At(corner.IsTop ? Anchor.Top : Anchor.Bottom, 0, corner.IsTop ? 27 : -27);
        var bubble = Stack(new Label(words, TextStyles.Body).Colored(Palette.Ink).MaxWidth(330).Margin(30, 0), tail)
            .Height(88).MinWidth(180).Background(Skins.Flat(Color.White, 36));
        Pop(bubble, corner.PortraitPoint + new Vector2(115, corner.IsTop ? -128 : 128), WordSeconds);
    }

    /// <summary>An emoji flies from one player to another, where it swells.</summary>
    public void Throw(Picture emoji, CPlayer from, CPlayer to)
    {
        var piece = Put(Icon(emoji, 190).Scaled(0.5f), CornerOf(from).PortraitPoint);
        Vector3[] path = [piece.Position, piece.PositionFor(Board.CanvasPoint),
            piece.PositionFor(CornerOf(to).PortraitPoint + new Vector2(12, 0))];
        // The flight and its one full turn take 1 second. The swelling waits for the landing, and
        // from 2.8 to 3 seconds the emoji shrinks away and is destroyed.
        Tween.Path(piece, path, 1).Eased(Ease.InOutSine);
        Tween.Spin(piece, Vector3.UnitZ, -360, 1);
        Tween.Scale(piece, 1, 1).Eased(Ease.OutElastic).After(1);
        Tween.Scale(piece, 0, 0.2f).After(2.8f).Then(piece.Destroy);
    }

    private void Exclaim(string words, Accent accent, CPawn pawn, int experience)
    {
        var tile = pawn.CurrentTile.Centre;
        var point = Board.CanvasPointOf(tile + new Vector2(0, tile.Y > 0 ? -2 : 3.2f));
        // On a screen 1080 wide the word's centre stays between 250 and 830. Math.Clamp throws if
        // the width is under 500.
        point.X = Math.Clamp(point.X, WordReach, Screen.Width - WordReach);
        Pop(Title(words, accent).FontSize(88).Colored(Palette.Gold.Light).Rotated(5), point, 1.3f);
        if (experience <= 0)
            return;

        var text = Put(Tag($"XP +{experience}", Palette.Green).Alpha(0), Board.CanvasPointOf(tile));
        // The tag fades in as it sets off, reaches the die of the pawn's owner at 1.3 seconds and
        // is gone at 2.
        Tween.Fade(text, 1, 0.2f).After(0.35f);
        Tween.Move(text, text.PositionFor(CornerOf(pawn.m_player).DicePoint), 1).Eased(Ease.InOutCubic).After(0.3f);
        Tween.Fade(text, 0, 0.4f).After(1.6f).Then(text.Destroy);
    }

    private Widget Pop(Widget piece, Vector2 canvasPoint, float seconds)
    {
        Put(piece.Scaled(0), canvasPoint);
        Tween.Scale(piece, 1, 0.25f).Eased(Ease.OutBack);
        // The wait counts from the call, not from the end of the growth: a notice of 1 second is
        // gone after 1.2.
        Tween.Fade(piece, 0, 0.2f).After(seconds).Then(piece.Destroy);
        return piece;
    }

    private Widget Put(Widget piece, Vector2 canvasPoint)
    {
        // Canvas points count from a corner of the screen, while the offsets given to At count
        // from its middle.
        var offset = canvasPoint - Screen.Size / 2;
        return effects.Add(piece.At(offset.X, offset.Y));
    }
}
