using ZuvoGamesTavrine;
using LudoBrixoPelgo;

namespace Zuvo.Harness;

// The early flat Ludo board, a scene that stands alone.
public sealed partial class Device
{
    /// <summary>Starts the device as the flat board, now and on every restart.</summary>
    public Device LaunchFlatLudo()
    {
        app = SceneNames.FlatLudo;
        Launch();
        WaitUntil(static () => FlatBoard is not null, 10, "the flat board");
        return this;
    }

    /// <summary>The board of the flat scene, read on the game's thread.</summary>
    public static Main? FlatBoard => Scenes.Find(SceneNames.FlatLudo)?.Get<Main>();

    /// <summary>Reads the flat board in the device's game.</summary>
    public T OnFlatBoard<T>(Func<Main, T> read) => Get(() => read(FlatBoard!));

    /// <summary>
    /// Plays the hand-played seat for a while by real taps: press a lit pawn, or with a roll that lights none, any of its
    /// own; otherwise roll when it may.
    /// </summary>
    public Device PlayFlatLudo(double seconds)
    {
        for (double played = 0; played < seconds; played += 0.25)
        {
            var (mayRoll, choosing, lit) = OnFlatBoard(static board => (board.MayRoll, board.selectTokenOn && board.HasRolled,
                Array.FindIndex(board.pawnsObj, pawn => pawn.highlighted)));
            if (lit >= 0)
                Tap($"pawn {lit}");
            else if (choosing)
                Tap("pawn 0");
            else if (mayRoll)
                Tap("roll");
            Run(0.25);
        }
        return this;
    }
}
