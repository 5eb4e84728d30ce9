namespace LudoBrixoPelgo;

/// <summary>
/// A balance counting up to a fresh reward: it holds a moment, then climbs straight to the new balance. Each label has
/// its own, so that two rewards at once each count at their own pace from their own balance. A count starts from what
/// the label shows, so that a reward paid in two parts (a bonus at the tap and again for the ad) never takes the
/// label back below the part already shown; a label that has shown nothing yet starts from the balance before the reward.
/// </summary>
public sealed class CountUp
{
    /// <summary>Seconds for which the count holds where it starts.</summary>
    public const float Hold = 1.3f;

    /// <summary>Seconds from the start to the new balance.</summary>
    public const float Length = 2.5f;

    private float clock;
    private int from;
    private int amount;

    /// <summary>What the label was last given, or null while it has shown nothing since it came into sight.</summary>
    private int? shown;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Counts up to the balance, which already holds the reward: from what the label shows, but never from above the
    /// balance nor from below the balance that the reward was added to.
    /// </summary>
    public void Start(int balance, int reward)
    {
        int before = balance - reward;
        int start = shown is { } value ? Math.Clamp(value, before, Math.Max(before, balance)) : before;
        (from, amount, clock, IsRunning) = (start, balance - start, 0, true);
    }

    /// <summary>The label is coming into sight: what it showed before is gone from the player's eyes.</summary>
    public void Forget() => shown = null;

    /// <summary>Lets time pass, and returns what the label shows: the balance itself once the count is over.</summary>
    public int Advance(float deltaTime, int balance)
    {
        if (!IsRunning)
            return (shown = balance).Value;

        clock += deltaTime;
        float counted = clock > Hold ? amount * Math.Min(1, (clock - Hold) / (Length - Hold)) : 0;
        if (clock > Length)
            IsRunning = false;
        return (shown = from + (int)counted).Value;
    }
}
