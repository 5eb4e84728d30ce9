using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The board's two dice: tumbling while they roll, then showing the faces that the board drew.</summary>
public sealed class FlatBoardDice : Row
{
    private const float DieSize = 150;

    /// <summary>Seconds a face shows while the die tumbles.</summary>
    private const float FaceSeconds = 0.08f;

    private readonly Main board;
    private readonly Image tumbling1 = Icon(null, DieSize).Spinning(2.2f), tumbling2 = Icon(null, DieSize).Spinning(-1.8f);
    private readonly Image face1 = Icon(null, DieSize), face2 = Icon(null, DieSize);
    private float faceClock;

    public FlatBoardDice(Main board)
    {
        this.board = board;
        Gap = 40;
        var (settled1, settled2) = (Stack(face1).Size(DieSize), Stack(face2).Size(DieSize));
        (board.dice1AnimObj, board.dice2AnimObj, board.dice1EndObj, board.dice2EndObj) = (tumbling1, tumbling2, settled1, settled2);
        board.dice1EndText = Caption().Named("die 1");
        board.dice2EndText = Caption().Named("die 2");
        this.With(
            Column(8, Stack(tumbling1.At(0, 0), settled1.At(0, 0)).Size(DieSize), board.dice1EndText),
            Column(8, Stack(tumbling2.At(0, 0), settled2.At(0, 0)).Size(DieSize), board.dice2EndText));
        tumbling1.Active = tumbling2.Active = false;
        EachFrame(Advance);
    }

    private void Advance()
    {
        var skin = LudoSkins.Dice[0];
        faceClock += Time.Delta;
        if (board.IsRolling && faceClock >= FaceSeconds)
        {
            faceClock = 0;
            // Only the look tumbles: the faces the board will show are drawn by the board when the dice settle.
            tumbling1.Picture = LudoDieArt.Face(skin, 1 + (int)(Time.Elapsed * 37) % 6);
            tumbling2.Picture = LudoDieArt.Face(skin, 1 + (int)(Time.Elapsed * 53) % 6);
        }
        face1.Picture = LudoDieArt.Face(skin, Math.Max(board.die1, 1));
        face2.Picture = LudoDieArt.Face(skin, Math.Max(board.die2, 1));
        face1.Alpha = face2.Alpha = board.die1 == 0 ? 0.35f : 1;
    }
}
