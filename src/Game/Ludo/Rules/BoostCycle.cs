namespace LudoBrixoPelgo;

/// <summary>A value that goes round three steps, one for each time that its situation comes up.</summary>
/// <param name="later">The second and third values; the first stands in for any that is missing.</param>
public sealed class BoostCycle(int first, int[]? later = null)
{
    private const int Steps = 3;

    private int step;

    public int First => first;

    /// <summary>0 when <see cref="Skip"/> has pushed the cycle past its end.</summary>
    public int Current => step >= Steps ? 0 : step > 0 && step <= later?.Length ? later[step - 1] : first;

    public int Take()
    {
        int value = Current;
        step = step + 1 < Steps ? step + 1 : 0;
        return value;
    }

    /// <summary>What the boost was for has happened.</summary>
    public void Skip() => step++;
}
