namespace LudoBrixoPelgo;

/// <summary>
/// Counts a balance up to a reward that another screen granted: the old value holds while the coin flies in, then
/// rises evenly to the new one. Coins, rerolls and gems share one clock, so that rewards granted together land together.
/// </summary>
public sealed class RewardCountUp
{
    public const float HoldSeconds = 1.3f;
    public const float TotalSeconds = 2.5f;

    public enum Balance { Coins, Rerolls, Gems }

    private readonly bool[] running = new bool[3];
    private float amount, elapsed, counted;
    private int before;

    public bool IsRunning(Balance balance) => running[(int)balance];

    /// <summary>Starts counting <paramref name="reward"/> up onto the balance it was added to.</summary>
    public void Start(Balance balance, int reward, int balanceNow)
    {
        (amount, before) = (reward, balanceNow - reward);
        running[(int)balance] = true;
    }

    /// <summary>Advances the clock and returns what the balance shows now; the stored value once the count is over.</summary>
    public int Shown(Balance balance, int stored, float deltaTime)
    {
        if (!running[(int)balance])
            return stored;

        elapsed += deltaTime;
        if (elapsed > HoldSeconds)
            counted = amount * (elapsed - HoldSeconds) / (TotalSeconds - HoldSeconds);
        int shown = before + (int)counted;
        if (elapsed > TotalSeconds)
        {
            running[(int)balance] = false;
            (elapsed, counted) = (0, 0);
        }
        return shown;
    }
}
