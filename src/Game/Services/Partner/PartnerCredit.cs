namespace ZuvoGamesTavrine;

/// <summary>One attempt to credit a reward. A failed one waits in a queue that survives restarts, and is paid once.</summary>
public sealed class PartnerCredit
{
    private const string QueueKey = "PendingZorbeKeys";

    /// <summary>The queued codes that are on their way, so that the menu and a Retry do not both send one.</summary>
    private static readonly WorldLocal<HashSet<int>> resending = new(() => []);

    private static HashSet<int> Resending => resending.Value;

    private readonly bool isQueued;

    /// <summary>Told once what became of a first attempt: the points credited, or null when it waits in the queue.</summary>
    private readonly Action<int?>? settled;

    private PartnerCredit(int eventCode, bool isQueued, Action<int?>? settled) =>
        (EventCode, this.isQueued, this.settled) = (eventCode, isQueued, settled);

    public int EventCode { get; }

    /// <summary>Event codes, oldest first. The leading empty entry, like any other non-number, is kept and skipped.</summary>
    private static List<string> Queue
    {
        get => [.. Prefs.GetString(QueueKey).Split(',')];
        set => Prefs.SetString(QueueKey, string.Join(',', value));
    }

    /// <summary>Starts an attempt, unless it is for a queued credit that is paid or on its way.</summary>
    /// <param name="settled">For an announcement: it hears the points that the service says it credited.</param>
    public static void Begin(int eventCode, bool isQueued, Action<PartnerCredit> send, Action<int?>? settled = null)
    {
        if (!isQueued || (PlaceOf(eventCode) >= 0 && Resending.Add(eventCode)))
            send(new PartnerCredit(eventCode, isQueued, settled));
    }

    /// <summary>Tries again after a failure, which has left the credit in the queue.</summary>
    public void Retry(Action<PartnerCredit> send) => Begin(EventCode, isQueued: true, send);

    /// <param name="points">What the service entered: nothing for a one-time reward that was paid before.</param>
    public void Succeed(int points)
    {
        settled?.Invoke(points);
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
            settled?.Invoke(null);
        }
    }

    /// <summary>Whether a credit of the event waits in the queue to be sent again.</summary>
    public static bool IsQueued(int eventCode) => PlaceOf(eventCode) >= 0;

    private static int PlaceOf(int eventCode) => Queue.FindIndex(entry => int.TryParse(entry, out int code) && code == eventCode);
}
