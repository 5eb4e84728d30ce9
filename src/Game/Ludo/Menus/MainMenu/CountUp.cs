namespace LudoBrixoPelgo;

/// <summary>
/// A balance counting up to a fresh reward: it holds the old balance a moment, then climbs straight to the new one. Each
/// label has its own, so that two rewards at once each count at their own pace from their own balance.
/// </summary>
public sealed class CountUp
{
    /// <summary>Seconds for which the old balance stays.</summary>
    public const float Hold = 1.3f;

    /// <summary>Seconds from the start to the new balance.</summary>
    public const float Length = 2.5f;

    private float clock;
    private int from;
    private int amount;

    public bool IsRunning { get; private set; }

    public void Start(int balance, int reward) => (from, amount, clock, IsRunning) = (balance - reward, reward, 0, true);

    /// <summary>Lets time pass, and returns what the label shows: the balance itself once the count is over.</summary>
    public int Advance(float deltaTime, int balance)
    {
        if (!IsRunning)
            return balance;

        clock += deltaTime;
        float counted = clock > Hold ? amount * Math.Min(1, (clock - Hold) / (Length - Hold)) : 0;
        if (clock > Length)
            IsRunning = false;
        return from + (int)counted;
    }
}
