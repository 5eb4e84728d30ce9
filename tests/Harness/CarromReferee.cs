/*
 * Checks a running carrom match after each frame and listens to the world's log for re-shots.
 * Frame checks begin only once the match exists and has started, and compare seats, simulations
 * and clock with the rules. A breach is logged as an error and play goes on.
 */
using System.Collections.Immutable;
using Carrom;
using static Carrom.Match;

namespace Zuvo.Harness;

/// <summary>Watches a device's carrom match frame by frame, and logs an error for a breach of its rules.</summary>
public sealed class CarromReferee : Component
{
    /// <summary>What the referee checks, in the words that a soak prints.</summary>
    public static readonly ImmutableArray<string> Rules =
    [
        "exactly one seat is on turn",
        $"a shot's simulation ends within {LongestShot} s, and the real one and its replay never run at once",
        $"a player takes at most {MostReshots} re-shots",
        "the computer never runs out of time",
    ];

    private const float LongestShot = 30;
    private const int MostReshots = 3;
    private const string ReshotEvent = "## RESHOT_CARROM";

    private float shotSince;
    private bool wasShotRunning, isShotLong, hasBotTimedOut;
    private int reshots;

    protected override void OnLateFrame()
    {
        if (CCarromInGameFSM.s_InGameFSM is null || !Game.GameHasStarted)
            return;

        Require(Seats.PlayerList.Count(player => player.myTurn) == 1,
            $"{Seats.PlayerList.Count(player => player.myTurn)} seats are on turn");
        Require(!(Physics.RealSimulationIsON && Physics.FakeSimulationIsOn), "a shot is simulated while its replay runs");
        TimeShot();

        var clock = Hud.Clock;
        // The flag lets this be reported once, not again on each later frame. A shot still running
        // at zero is no breach, since the computer has already played.
        if (!hasBotTimedOut && clock.IsRunning && clock.SecondsLeft <= 0 && Seats.CurrentPlayerTurn.IsBOTAI && !Physics.IsShotRunning)
        {
            hasBotTimedOut = true;
            Require(false, "the computer ran out of time");
        }
    }

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            Log.Error($"Carrom: {rule}.");
    }

    /// <summary>
    /// Notes the start when a shot goes from idle to running, in unscaled time, so that slow motion
    /// does not stretch the limit. A shot begun at 12 s is reported once, on the first frame past
    /// 42 s.
    /// </summary>
    private void TimeShot()
    {
        var isRunning = Physics.IsShotRunning;
        if (isRunning && !wasShotRunning)
            (shotSince, isShotLong) = (Time.Unscaled, false);
        wasShotRunning = isRunning;
        if (isRunning && !isShotLong && Time.Unscaled - shotSince > LongestShot)
        {
            isShotLong = true;
            Require(false, $"a shot has run for {LongestShot} s");
        }
    }

    protected override void OnWake() => World.Current.Logged += CountReshots;

    protected override void OnDestroyed() => World.Current.Logged -= CountReshots;

    /// <summary>Every device takes back every re-shot; this one counts its own player's.</summary>
    private void CountReshots(LogEntry entry)
    {
        if (!entry.Message.EndsWith(ReshotEvent, StringComparison.Ordinal) || !IsLocalTurn || IsPassAndPlay)
            return;
        // The count runs for the whole life of this component, so the fourth re-shot is the first
        // to log an error.
        reshots++;
        Require(reshots <= MostReshots, $"{reshots} re-shots were taken");
    }
}
