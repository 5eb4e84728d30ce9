namespace ZuvoGamesCricket;

/// <summary>The colours of being ahead, behind and level.</summary>
internal static class CricketColours
{
    public static readonly Color Good = Color.Rgb(0x5AFF00);
    public static readonly Color Bad = Color.Rgb(0xFE0000);
    public static readonly Color Level = Color.Rgb(0x1E304B);
}
