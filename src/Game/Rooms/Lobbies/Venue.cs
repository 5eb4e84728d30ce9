namespace ZuvoGamesTavrine;

/// <summary>The place that gives a lobby its name and its picture.</summary>
public sealed record Venue(string Name, Accent Accent, Picture Prize, Hue Sky, Hue Horizon, Action<Pen> Landmark)
{
    /// <summary>By lobby, from the humblest to the grandest.</summary>
    public static IReadOnlyList<Venue> All { get; } =
    [
        new("CHAI STALL", Palette.Teal, Icons.Coin, 0x43B5F5, 0xD5F6FF, VenueArt.Stall),
        new("SUNNY BEACH", Palette.Blue, Icons.Coins, 0x1F8BF0, 0xB8F3FF, VenueArt.Beach),
        new("SPICE BAZAAR", Palette.Orange, Icons.CoinBag, 0xFF8A4C, 0xFFE7A0, VenueArt.Bazaar),
        new("HILL STATION", Palette.Violet, Icons.CoinPile, 0x5B6CF0, 0xFFD0E6, VenueArt.Hills),
        new("DESERT FORT", Palette.Red, Icons.Chest, 0xD8386A, 0xFFC864, VenueArt.Fort),
        new("METRO NIGHTS", Palette.Ocean, Icons.ChestOpen, 0x140E55, 0x8A4BE0, VenueArt.City),
        new("LAKE PALACE", Palette.Pink, Icons.Trophy, 0x6A2BB8, 0xFFA6C4, VenueArt.LakePalace),
        new("ROYAL COURT", Palette.Gold, Icons.Crown, 0x1B0F55, 0xA8327E, VenueArt.Court),
    ];
}
