/*
 * Registers as the turn manager's listener on waking, logs each report, and copies the elapsed
 * time to a label. The label must be assigned before the first frame, which writes to it.
 */
using Zuvo.Platform;

namespace Tavrine.LumbraHelper;

/// <summary>Shows a turn manager's clock and logs what it reports.</summary>
public sealed class CLumbraTurnBasedHelper(TurnManager turns) : Component, ITurnListener
{
    public Label TimeLeftText = null!;

    private int shownSeconds = -1;

    public void OnTurnBegins(int turn) => Log.Info($"Turn {turn} begins");

    public void OnTurnCompleted(int turn) => Log.Info($"Turn {turn} is completed");

    public void OnPlayerMove(RoomPlayer player, int turn, object? move) => Log.Info($"{player.NickName} moves in turn {turn}");

    public void OnPlayerFinished(RoomPlayer player, int turn, object? move) =>
        Log.Info($"{player.NickName} finishes turn {turn}");

    public void OnTurnTimeEnds(int turn) => Log.Info($"Turn {turn} has run out");

    protected override void OnWake() => turns.Listener = this;

    protected override void OnFrame()
    {
        // The cast drops the fraction, so 3.9 seconds show as 3. The var pattern only names the
        // value; the comparison after it decides whether the label is written.
        if ((int)turns.ElapsedTimeInTurn is var seconds && seconds != shownSeconds)
            TimeLeftText.Text = (shownSeconds = seconds).ToString();
    }
}
