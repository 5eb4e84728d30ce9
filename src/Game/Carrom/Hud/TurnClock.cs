using Zuvo.Platform;

namespace Carrom;

/// <summary>Counts a turn down on the room's clock, which all devices share.</summary>
public sealed class TurnClock
{
    private double GameStartTime;

    public bool IsRunning { get; private set; }

    /// <summary>Below 0 once the turn has run out.</summary>
    public float SecondsLeft => (float)(GameStartTime - RoomClient.Current.NetworkTime);

    public void ResetTime(float seconds) => (GameStartTime, IsRunning) = (RoomClient.Current.NetworkTime + seconds, true);

    public void Stop() => IsRunning = false;
}
