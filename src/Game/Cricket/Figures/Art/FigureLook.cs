using System.Collections.Concurrent;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

public enum Headgear { Hair, Cap, Helmet, SunHat }

public enum Whiskers { None, Moustache, Beard }

/// <summary>How finely a look is modelled: for a figure small on screen, for one of ordinary size, and for close-ups.</summary>
public enum Detail { Far, Near, Close }

/// <summary>The meshes of one look. A limb hangs down from its joint, and everything faces +z.</summary>
public sealed record FigureParts(
    Mesh Head, Mesh Chest, Mesh Pelvis, Mesh UpperArm, Mesh Forearm, Mesh Thigh, Mesh Shin, Mesh Shoe);

/// <summary>Who a figure is and what he wears. Figures that share a look share its meshes.</summary>
public sealed class FigureLook
{
    private static readonly CricketJerseySkin Visitors = new(
        "visitors", "Visitors", Shirt: 0xF2492E, Trim: 0xFFD23D, Pads: 0x4A4290, Helmet: 0x2A2350, JerseyPattern.Plain);

    private static readonly CricketJerseySkin Officials = new(
        "officials", "Officials", Shirt: 0xF4F1FF, Trim: 0x5A34D6, Pads: 0xFFFFFF, Helmet: 0xFFFDF4, JerseyPattern.Plain);

    public static FigureLook Bowler { get; } = new(Visitors, 0xB97A4B, Headgear.Hair) { Number = "9", Whiskers = Whiskers.Beard };

    public static FigureLook Keeper { get; } = new(Visitors, 0xDDA06C, Headgear.Cap)
    {
        Number = "1",
        Padded = true,
        Gloves = 0xFFD23D,
        Whiskers = Whiskers.Moustache,
    };

    public static FigureLook Fielder { get; } = new(Visitors, 0xC98A57, Headgear.Cap) { Number = "4" };

    public static FigureLook Umpire { get; } = new(Officials, 0xD39A6A, Headgear.SunHat)
    {
        Trousers = 0x241F45,
        Whiskers = Whiskers.Moustache,
    };

    // Every match's figures of a look share its meshes, so each is built once, whichever match asks first.
    private readonly Lazy<FigureParts> near, close, far;

    public FigureLook(CricketJerseySkin strip, Hue skin, Headgear headgear)
    {
        (Strip, Skin, Headgear, Trousers) = (strip, skin, headgear, strip.Shirt.Dark(0.22f));
        near = new(() => FigureArt.Parts(this, Detail.Near));
        close = new(() => FigureArt.Parts(this, Detail.Close));
        far = new(() => FigureArt.Parts(this, Detail.Far));
    }

    public CricketJerseySkin Strip { get; }
    public Hue Skin { get; }
    public Headgear Headgear { get; }
    public Hue Trousers { get; init; }
    public Whiskers Whiskers { get; init; }
    public bool Padded { get; init; }
    public Hue? Gloves { get; init; }
    public string Number { get; init; } = "";

    /// <summary>Modelled for close-ups. Without a graphics card every triangle counts, so only the striker is.</summary>
    public bool Detailed { get; init; }

    /// <summary>The meshes of a figure that fills enough of the picture for its face and kit to show.</summary>
    public FigureParts Parts => near.Value;

    /// <summary>The meshes of a close-up, finer than the near ones only for a look that is <see cref="Detailed"/>.</summary>
    public FigureParts CloseParts => Detailed ? close.Value : Parts;

    /// <summary>The coarse meshes of a figure that is small on screen, built once as the near ones are.</summary>
    public FigureParts FarParts => far.Value;

    public Picture Shirt => FigureArt.Shirt(this);

    // A strip's batsmen are one look for every match in that strip: their meshes are built once, and ahead of the
    // match's pitch (CricketScene), whose share of the build they took to some 30 ms.
    private static readonly ConcurrentDictionary<string, FigureLook> Strikers = new(), Partners = new();

    public static FigureLook Batsman(CricketJerseySkin strip) => Strikers.GetOrAdd(strip.Id, _ => new(strip, 0xE0A470, Headgear.Helmet)
    {
        Number = "7",
        Padded = true,
        Gloves = Hue.White,
        Whiskers = Whiskers.Beard,
        Detailed = true,
    });

    public static FigureLook NonStriker(CricketJerseySkin strip) =>
        Partners.GetOrAdd(strip.Id, _ => new(strip, 0xB97A4B, Headgear.Helmet) { Number = "23", Padded = true, Gloves = Hue.White });

    /// <summary>Builds every mesh of the look that a figure of it takes, at each detail.</summary>
    public void BuildMeshes() => _ = (Parts, FarParts, CloseParts);
}
