namespace ZuvoGamesTavrine;

/// <summary>The preset colours of each part. The first of a list is the part's default.</summary>
public static class AvatarColours
{
    public static readonly IReadOnlyList<Hue> Skin = [0xF2B98A, 0xFFD9BA, 0xE5A36F, 0xCE8B57, 0xB06F42, 0x8F5835];
    public static readonly IReadOnlyList<Hue> Hair = [0x4A2C22, 0x272338, 0x9A5226, 0xF0B63F, 0xD9482F, 0x7B4FD8];
    public static readonly IReadOnlyList<Hue> Eyes = [0x7A4523, 0x2F8BEA, 0x27A560, 0x8B55E0, 0xE2951B, 0x5D6E85];
    public static readonly IReadOnlyList<Hue> Lash = [0x3A231C, 0x272338, 0x9A5226, 0xC98F24, 0xB53422, 0x5A34B0];
    public static readonly IReadOnlyList<Hue> Mouth = [0x8E2436, 0xD6304F, 0xE86A92, 0x6B2A1E, 0x7B3FB8, 0x2B2440];

    /// <summary>Ears left in the first of these take the skin's tone, whatever that is.</summary>
    public static readonly IReadOnlyList<Hue> Ears = [0xF2B98B, 0xF05A5A, 0x7CCB5A, 0x62B6F5, 0xA98BF5, 0xFFC93C];
}
