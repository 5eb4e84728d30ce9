namespace ZuvoGamesTavrine;

/// <summary>Every look of carrom's board and discs. The default comes first, and item N at position N.</summary>
public static class CarromSkins
{
    public static readonly CarromDiscSkin White = new("default_coin", "Classic", Body: 0xF7E9CB, Trim: 0xBFA070);
    public static readonly CarromDiscSkin Black = new("black_coin", "Classic", Body: 0x2E2A38, Trim: 0x7B748E);
    public static readonly CarromDiscSkin Queen = new("queen", "Queen", Body: 0xE62440, Trim: 0xFFC9A8, Motif.Crown);

    public static readonly IReadOnlyList<CarromDiscSkin> Strikers =
    [
        new("default_striker", "Classic", Body: 0x1F7BF0, Trim: 0xBFE6FF) { Studs = 8 },
        new("carrom_striker_1", "Lagoon", Body: 0x0FB5AE, Trim: 0xE6FFF8, Motif.Wave) { Studs = 10, Stud = Motif.Drop },
        new("carrom_striker_2", "Lotus", Body: 0xE0558F, Trim: 0xFFF0D6, Motif.Lotus) { Studs = 8, Stud = Motif.Flower },
        new("carrom_striker_3", "Sunburst", Body: 0xF5741B, Trim: 0xFFEC8A, Motif.Sun) { Studs = 14, Stud = Motif.Diamond },
        new("carrom_striker_4", "Emerald", Body: 0x159447, Trim: 0xD6FFB8, Motif.Diamond) { Studs = 6, Stud = Motif.Sparkle },
        new("carrom_striker_5", "Neon", Body: 0x261A5E, Trim: 0x4DF5FF, Motif.Bolt) { Studs = 12 },
        new("carrom_striker_6", "Inferno", Body: 0x8E1420, Trim: 0xFFB12E, Motif.Flame) { Studs = 9, Stud = Motif.Flame },
        new("carrom_striker_7", "Monarch", Body: 0x6A35D6, Trim: 0xFFD84D, Motif.Crown) { Studs = 10, Stud = Motif.Star },
    ];

    /// <summary>
    /// A set replaces one player's men, so each must stand apart from the others and from white, black and the queen.
    /// </summary>
    public static readonly IReadOnlyList<CarromDiscSkin> Coins =
    [
        White,
        new("carrom_coin_1", "Lagoon", Body: 0x12B3C4, Trim: 0xE6FFF8, Motif.Wave),
        new("carrom_coin_2", "Blossom", Body: 0xFF93C4, Trim: 0xFFFFFF, Motif.Flower),
        new("carrom_coin_3", "Bullion", Body: 0xFFB81F, Trim: 0x9A5500, Motif.Star),
        new("carrom_coin_4", "Jade", Body: 0x2AA845, Trim: 0xE2FFC9, Motif.Diamond),
        new("carrom_coin_5", "Neon", Body: 0x8547F5, Trim: 0x8CFAFF, Motif.Bolt),
    ];

    public static readonly IReadOnlyList<CarromBoardSkin> Boards =
    [
        new("default_board", "Classic", Frame: 0x94501E, Surface: 0xF8D59A, Line: 0x3D2010, Accent: 0xDB2B3D, Motif.Dot),
        new("carrom_board_1", "Lagoon", Frame: 0x0C98A8, Surface: 0xC4EEE6, Line: 0x0A5560, Accent: 0xFF7D54, Motif.Wave),
        new("carrom_board_2", "Rosewood", Frame: 0x8E2238, Surface: 0xF2C4AC, Line: 0x5A1626, Accent: 0xC2326B, Motif.Lotus),
        new("carrom_board_3", "Marble", Frame: 0x46527E, Surface: 0xD5D9E6, Line: 0x2B3150, Accent: 0xC9921C, Motif.Diamond),
        new("carrom_board_4", "Maharaja", Frame: 0xC98F1E, Surface: 0x2E9468, Line: 0xFFE9A6, Accent: 0xFFC02E, Motif.Crown),
        new("carrom_board_5", "Neon", Frame: 0x30188A, Surface: 0x5540C4, Line: 0x6BF7FF, Accent: 0xFF5CC8, Motif.Bolt),
    ];
}

/// <summary>A carrom board.</summary>
public sealed record CarromBoardSkin(string Id, string Name, Hue Frame, Hue Surface, Hue Line, Hue Accent,
    Motif Motif) : ItemSkin(Id, Name)
{
    /// <summary>The whole board, as the match shows it too.</summary>
    public override Picture Icon => CarromBoardArt.Board(this);
}

/// <summary>A striker, a man or the queen.</summary>
public sealed record CarromDiscSkin(string Id, string Name, Hue Body, Hue Trim, Motif? Motif = null) : ItemSkin(Id, Name)
{
    /// <summary>How many ornaments go round the rim.</summary>
    public int Studs { get; init; }

    public Motif Stud { get; init; } = Motif.Dot;

    /// <summary>The disc from above, as the match shows it too.</summary>
    public override Picture Icon => CarromDiscArt.Disc(this);
}
