/*
 * Holds the fixed catalogue of cricket looks as three lists of immutable records, each giving an
 * item's id, display name, colours and motif or pattern. CGameCustomization.Cricket turns these
 * records into materials by item type and id, while each record's Icon draws the store picture
 * from the same values. SkinLists.OrDefault looks a skin up by id and falls back to the first
 * entry, so the default has to stay first in its list.
 */
namespace ZuvoGamesTavrine;

/// <summary>Every look of cricket's jersey, bat and ball. The default comes first, and item N at position N.</summary>
public static class CricketSkins
{
    /// <summary>
    /// One entry here serves three item types, since jersey, pad and helmet materials are all built
    /// from this list. An id must therefore suit all three: cricket_jersey_2 also names the pads
    /// and helmet of Red Storm.
    /// </summary>
    public static readonly IReadOnlyList<CricketJerseySkin> Jerseys =
    [
        new("default_jersey", "Home Blue", Shirt: 0x1F7BF0, Trim: 0xFF9A1F, Pads: 0xF4F4FA, Helmet: 0x16389A,
            JerseyPattern.Plain),
        new("cricket_jersey_1", "Sunrise", Shirt: 0xFFC21F, Trim: 0x14874A, Pads: 0xFFE07A, Helmet: 0x14874A, JerseyPattern.Sash),
        new("cricket_jersey_2", "Red Storm", Shirt: 0xDE2440, Trim: 0x231D3A, Pads: 0xF0C45C, Helmet: 0xA8142E,
            JerseyPattern.Hoops),
        new("cricket_jersey_3", "Test Whites", Shirt: 0xFAF5E6, Trim: 0x8A1F3D, Pads: 0xFFFFFF, Helmet: 0x8A1F3D,
            JerseyPattern.Chevron),
        new("cricket_jersey_4", "Jungle", Shirt: 0x149E62, Trim: 0xC4F55C, Pads: 0x0E7048, Helmet: 0x0B5A3A,
            JerseyPattern.Stripes),
        new("cricket_jersey_5", "All Star", Shirt: 0x5A2FC2, Trim: 0xFFD23D, Pads: 0xFFD23D, Helmet: 0x3A1C8A,
            JerseyPattern.Stars),
    ];

    /// <summary>
    /// Blade and Grip become the bat's two materials in that order, and the blade's also carries a
    /// picture drawn from the whole skin.
    /// </summary>
    public static readonly IReadOnlyList<CricketBatSkin> Bats =
    [
        new("default_bat", "Willow", Blade: 0xEFCD92, Grip: 0xE62E4D, Sticker: 0x1F7BF0, Motif.Star),
        new("cricket_bat_1", "Old Oak", Blade: 0xB5763A, Grip: 0x1C8A4A, Sticker: 0x1C6A3C, Motif.Diamond),
        new("cricket_bat_2", "Inferno", Blade: 0xE8452A, Grip: 0x3A3050, Sticker: 0xFFA412, Motif.Flame),
        new("cricket_bat_3", "Glacier", Blade: 0xA8E4FA, Grip: 0xFFFFFF, Sticker: 0x1F8FE0, Motif.Sparkle),
        new("cricket_bat_4", "Thunder", Blade: 0x3B3560, Grip: 0xB8F53D, Sticker: 0x8547F5, Motif.Bolt),
        new("cricket_bat_5", "Champion", Blade: 0xFFC52E, Grip: 0x7B4FE8, Sticker: 0xB5173A, Motif.Crown),
    ];

    /// <summary>
    /// Leather and Seam become two plain-coloured materials without a texture, unlike the shirt and
    /// blade.
    /// </summary>
    public static readonly IReadOnlyList<CricketBallSkin> Balls =
    [
        new("default_ball", "Cherry", Leather: 0xD91F35, Seam: 0xFFF3DC, Motif.Star),
        new("cricket_ball_1", "Night Match", Leather: 0xF7F5F0, Seam: 0x1C8A4A, Motif.Diamond),
        new("cricket_ball_2", "Twilight", Leather: 0xFF5FA8, Seam: 0x3A1C4A, Motif.Sparkle),
        new("cricket_ball_3", "Street", Leather: 0xD2F03A, Seam: 0xFFFFFF, Motif.Bolt),
        new("cricket_ball_4", "Fireball", Leather: 0xFF6A14, Seam: 0xFFE65C, Motif.Flame),
        new("cricket_ball_5", "Champion", Leather: 0xFFC21F, Seam: 0x8A1F3D, Motif.Crown),
    ];
}

/// <summary>How a jersey's trim is laid over its shirt.</summary>
public enum JerseyPattern
{
    Plain,
    Sash,
    Hoops,
    Chevron,
    Stripes,
    Stars,
}

/// <summary>A batsman's strip: the jersey decides the pads and the helmet too.</summary>
public sealed record CricketJerseySkin(string Id, string Name, Hue Shirt, Hue Trim, Hue Pads, Hue Helmet, JerseyPattern Pattern)
    : ItemSkin(Id, Name)
{
    /// <summary>
    /// Evaluated at each read rather than stored, so a copy made using "with" draws its own
    /// colours.
    /// </summary>
    public override Picture Icon => CricketArt.Jersey(this);
}

/// <summary>A cricket bat.</summary>
public sealed record CricketBatSkin(string Id, string Name, Hue Blade, Hue Grip, Hue Sticker, Motif Motif) : ItemSkin(Id, Name)
{
    public override Picture Icon => CricketArt.Bat(this);
}

/// <summary>A cricket ball.</summary>
public sealed record CricketBallSkin(string Id, string Name, Hue Leather, Hue Seam, Motif Motif) : ItemSkin(Id, Name)
{
    public override Picture Icon => CricketArt.Ball(this);
}
