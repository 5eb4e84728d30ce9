using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>Every look of Ludo's board, pawns and dice. The default comes first, and item N at position N.</summary>
public static class LudoSkins
{
    /// <summary>The four players' colours, indexed by <see cref="LudoColour"/>.</summary>
    public static readonly ImmutableArray<Hue> Colours = [0x2389F5, 0x2DB843, 0xEB3450, 0xFFB114];

    public static readonly IReadOnlyList<LudoBoardSkin> Boards =
    [
        new("default_board", "Classic", Frame: 0xE9B650, Tile: 0xFFFDF4, Grout: 0xD3C8AE, Motif.Star, Colours),
        new("ludo_board_1", "Garden", Frame: 0x8A5A2E, Tile: 0xF1FBD9, Grout: 0x86B85C, Motif.Flower,
            [0x3BA4DE, 0x4FA834, 0xE5553F, 0xF3B82A]) { Yard = Paths.Scallop(0, 0, 19.5f, 10), Patterned = true },
        new("ludo_board_2", "Candy", Frame: 0xFF9CC8, Tile: 0xFFF4FA, Grout: 0xF2B3D3, Motif.Heart,
            [0x5DB4FA, 0x45D19A, 0xFA5F8B, 0xFFC83D]) { Yard = Paths.Circle(0, 0, 22), Patterned = true, Rounding = 3.4f },
        new("ludo_board_3", "Palace", Frame: 0xD9A02B, Tile: 0xFBEBC8, Grout: 0x9C6B26, Motif.Lotus,
            [0x2450B8, 0x14804F, 0xB01F3D, 0xDE8F12])
                { Yard = Paths.Star(0, 0, 27, 20.5f, 8), Patterned = true, Rounding = 0.4f },
        new("ludo_board_4", "Stone Bridge", Frame: 0x1799C9, Tile: 0xE4DCCB, Grout: 0x1388BD, Motif.Wave,
            [0x3A68D8, 0x4C9E48, 0xD1523F, 0xE5A835])
            { Yard = Paths.Polygon(0, 0, 24, 8), Patterned = true, Rounding = 3, IsAfloat = true },
        new("ludo_board_5", "Galaxy", Frame: 0x6A45E0, Tile: 0x3A2C80, Grout: 0x140C3C, Motif.Sparkle,
            [0x1F9BF0, 0x16BD74, 0xEE3578, 0xF5A81C]) { Yard = Paths.Circle(0, 0, 22), Patterned = true },
    ];

    public static readonly IReadOnlyList<LudoPawnSkin> Pawns =
    [
        new("default_pawn", "Classic", LudoPawnArt.Classic),
        new("ludo_pawn_1", "Toadstool", LudoPawnArt.Toadstool),
        new("ludo_pawn_2", "Lollipop", LudoPawnArt.Lollipop),
        new("ludo_pawn_3", "Explorer", LudoPawnArt.Pin),
        new("ludo_pawn_4", "Crystal", LudoPawnArt.Crystal),
        new("ludo_pawn_5", "Rocket", LudoPawnArt.Rocket),
        new("ludo_pawn_6", "Kitten", LudoPawnArt.Kitten),
        new("ludo_pawn_7", "Monarch", LudoPawnArt.Monarch),
    ];

    public static readonly IReadOnlyList<LudoDieSkin> Dice =
    [
        new("default_dice", "Classic", Body: 0xF6F3FF, Pip: 0x2A1777, Motif.Dot),
        new("ludo_dice_1", "Daisy", Body: 0x3FAE45, Pip: 0xFFFFFF, Motif.Flower),
        new("ludo_dice_2", "Sweetheart", Body: 0xFFC6DE, Pip: 0xDB1F5C, Motif.Heart),
        new("ludo_dice_3", "Bullion", Body: 0xFFC02E, Pip: 0x6B3305, Motif.Diamond),
        new("ludo_dice_4", "Monsoon", Body: 0x1F9BE8, Pip: 0xFFFFFF, Motif.Drop),
        new("ludo_dice_5", "Galaxy", Body: 0x43289E, Pip: 0xFFE066, Motif.Star),
    ];
}

/// <summary>A player's colour, numbered as a skin lists its pictures.</summary>
public enum LudoColour
{
    Blue,
    Green,
    Red,
    Yellow,
}

/// <summary>A Ludo board.</summary>
/// <param name="Sides">The four corners' colours, indexed by <see cref="LudoColour"/>.</param>
public sealed record LudoBoardSkin(string Id, string Name, Hue Frame, Hue Tile, Hue Grout, Motif Motif, ImmutableArray<Hue> Sides)
    : ItemSkin(Id, Name)
{
    /// <summary>The outline of the pen in which a corner's pawns wait, in tenths of a cell.</summary>
    public string Yard { get; init; } = Paths.Square(20.5f, 5.5f);

    /// <summary>The radius of a tile's corners, in tenths of a cell.</summary>
    public float Rounding { get; init; } = 1.5f;

    public bool Patterned { get; init; }

    /// <summary>Such a board has no frame, and lies on <see cref="LudoBoardArt.Sea"/>.</summary>
    public bool IsAfloat { get; init; }

    public override Picture Icon => LudoBoardArt.Icon(this);
}

/// <summary>A shape of Ludo pawn, drawn in any player's colour.</summary>
public sealed record LudoPawnSkin(string Id, string Name, Action<Pen, Hue> Draw) : ItemSkin(Id, Name)
{
    public override Picture Icon => LudoPawnArt.Icon(this);
}

/// <summary>A Ludo die.</summary>
public sealed record LudoDieSkin(string Id, string Name, Hue Body, Hue Pip, Motif Motif) : ItemSkin(Id, Name)
{
    public override Picture Icon => LudoDieArt.Icon(this);
}
