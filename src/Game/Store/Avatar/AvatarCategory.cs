using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>
/// One exchangeable part of an avatar: its sprites in id order, and what they cost until the server says otherwise.
/// </summary>
public sealed class AvatarCategory
{
    public static readonly AvatarCategory Ears = new("Ears", EarSprites.All, freeItems: 3, gemIds: [15, 17, 19, 21, 23],
    [
        350, 350, 500, 750, 1000, 1500, 1750, 2000, 2200, 2500, 2700, 3000, 3100, 3500, 3800, 15, 4600, 20, 5200, 25,
        5500, 30, 6000, 40,
    ]);

    public static readonly AvatarCategory Lash = new("Lash", LashSprites.All, freeItems: 3, gemIds: [14, 16, 19, 21, 22, 23],
    [
        350, 400, 550, 600, 700, 850, 1000, 1200, 1400, 1600, 1800, 2000, 2500, 2750, 15, 3000, 20, 3200, 3500, 25,
        3700, 30, 40, 50, 1200, 1200,
    ]);

    public static readonly AvatarCategory Eyes = new("Eyes", EyeSprites.All, freeItems: 3, gemIds: [17, 19, 20, 23],
    [
        450, 500, 550, 600, 650, 700, 750, 800, 850, 900, 1000, 1200, 1700, 2000, 2500, 2700, 3000, 15, 3500, 20,
        30, 4500, 5000, 45, 8000,
    ]);

    public static readonly AvatarCategory Hair = new("Hair", HairSprites.All, freeItems: 2, gemIds: [15, 17, 19, 21, 23, 24],
    [
        350, 350, 500, 800, 1000, 1200, 1500, 1850, 2000, 2500, 3000, 4000, 4500, 5000, 6000, 25, 6500, 30, 8000, 40,
        10000, 50, 12000, 60, 80,
    ]);

    public static readonly AvatarCategory Helmet = new("Helmet", HelmetSprites.All, freeItems: 0,
        gemIds: [12, 14, 16, 17, 18, 20, 22, 24],
    [
        800, 850, 900, 950, 1000, 1200, 1500, 2500, 3000, 3500, 4000, 4500, 15, 5000, 20, 5500, 25, 30, 50, 10000,
        60, 12000, 70, 15000, 80, 1000, 1200, 2000, 2500, 2700, 3500, 3700, 4000, 4500, 5000, 6000, 8000, 10000,
    ]);

    public static readonly AvatarCategory Mouth = new("Mouth", MouthSprites.All, freeItems: 3, gemIds: [16, 18, 20, 22, 24],
    [
        250, 300, 350, 400, 500, 600, 750, 850, 1000, 1200, 1500, 1800, 2000, 2100, 2500, 3000, 15, 3500, 20, 4000,
        25, 5000, 35, 6500, 50, 1500, 2000, 3500, 4000, 4700, 5500, 7000,
    ]);

    /// <summary>Stored profiles keep ownership by position in this list, so its order must never change.</summary>
    public static readonly ImmutableArray<AvatarCategory> All = [Ears, Lash, Eyes, Hair, Helmet, Mouth];

    private AvatarCategory(string name, ImmutableArray<AvatarSprite> sprites, int freeItems, ImmutableArray<int> gemIds, ImmutableArray<int> prices) =>
        (Name, Sprites, FreeItems, GemIds, Prices) = (name, sprites, freeItems, gemIds, prices);

    public string Name { get; }

    public ImmutableArray<AvatarSprite> Sprites { get; }

    /// <summary>How many of the first items every player owns.</summary>
    public int FreeItems { get; }

    /// <summary>The ids that are priced in gems; the others cost coins.</summary>
    public ImmutableArray<int> GemIds { get; }

    public ImmutableArray<int> Prices { get; }

    /// <summary>The category with exactly this name, or null.</summary>
    public static AvatarCategory? Named(string name) => All.FirstOrDefault(category => category.Name == name);

    /// <summary>
    /// Of one value for each category, the one that is this category's, to read or to write: the one chain over the
    /// categories that the records of an avatar, kept field by field, share.
    /// </summary>
    public ref T Of<T>(ref T ears, ref T eyes, ref T helmet, ref T mouth, ref T lash, ref T hair)
    {
        if (this == Ears)
            return ref ears;
        if (this == Eyes)
            return ref eyes;
        if (this == Helmet)
            return ref helmet;
        if (this == Mouth)
            return ref mouth;
        if (this == Lash)
            return ref lash;
        return ref hair;
    }

    /// <summary>What an id draws: for no item the default eyes or mouth, and for an unknown id nothing.</summary>
    public AvatarSprite? SpriteOf(int id) => id != CCharacterCustomizationData.NoItem ? Sprites.ElementAtOrDefault(id)
        : this == Eyes ? EyeSprites.Default
        : this == Mouth ? MouthSprites.Default
        : null;
}
