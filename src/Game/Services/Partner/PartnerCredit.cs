namespace ZuvoGamesTavrine;

/// <summary>One attempt to credit a reward. A failed one waits in a queue that survives restarts, and is paid once.</summary>
public sealed class PartnerCredit
{
    private const string QueueKey = "PendingZorbeKeys";

    /// <summary>The queued codes that are on their way, so that the menu and a Retry do not both send one.</summary>
    private static readonly HashSet<int> Resending = [];

    private readonly bool isQueued;

    private PartnerCredit(int eventCode, bool isQueued) => (EventCode, this.isQueued) = (eventCode, isQueued);

    public int EventCode { get; }

    /// <summary>Event codes, oldest first. The leading empty entry, like any other non-number, is kept and skipped.</summary>
    private static List<string> Queue
    {
        get => [.. Prefs.GetString(QueueKey).Split(',')];
        set => Prefs.SetString(QueueKey, string.Join(',', value));
    }

    /// <summary>Starts an attempt, unless it is for a queued credit that is paid or on its way.</summary>
    public static void Begin(int eventCode, bool isQueued, Action<PartnerCredit> send)
    {
        if (!isQueued || (PlaceOf(eventCode) >= 0 && Resending.Add(eventCode)))
            send(new PartnerCredit(eventCode, isQueued));
    }

    /// <summary>Tries again after a failure, which has left the credit in the queue.</summary>
    public void Retry(Action<PartnerCredit> send) => Begin(EventCode, isQueued: true, send);

    public void Succeed()
    {
        if (!isQueued)
            return;

        Resending.Remove(EventCode);
        int place = PlaceOf(EventCode);
        Queue = [.. Queue.Where((_, index) => index != place)];
        CGameFSM.S_FSM.CheckForPreviousMorvantaPending();
    }

    public void Fail()
    {
        if (isQueued)
        {
            Resending.Remove(EventCode);
            CGameFSM.S_FSM.CheckForPreviousMorvantaPending(excludeEventCode: EventCode);
        }
        else
        {
            Queue = [.. Queue, EventCode.ToString()];
        }
    }

    private static int PlaceOf(int eventCode) => Queue.FindIndex(entry => int.TryParse(entry, out int code) && code == eventCode);
}
