namespace ZuvoGamesTavrine;

/// <summary>The spin wheel's price and, for each kind of spin, the weights of its sectors.</summary>
public sealed class SpinWheelConfig
{
    public int coinsValue;
    public int[] percentage = [25, 20, 8, 10, 10, 10, 2, 15];
    public int[] percentageAds = [10, 8, 25, 13, 12, 2, 15, 15];
    public int[] percentage2x = [2, 15, 9, 5, 15, 15, 30, 9];
    public int[] percentageCoins = [5, 15, 10, 5, 10, 15, 10, 30];
    public int[] percentage3x = [5, 15, 15, 5, 10, 30, 15, 5];
    public int[] percentage4x = [10, 5, 10, 10, 10, 30, 10, 15];
}
