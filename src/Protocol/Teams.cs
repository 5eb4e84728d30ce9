namespace Zuvo.Protocol;

/// <summary>A region that players represent. Its id is its position in <see cref="Teams.All"/> plus one.</summary>
public sealed record Team(int Id, string Name, string Abbreviation);

/// <summary>India's states and union territories, as both the app and the server number them.</summary>
public static class Teams
{
    // Ids are stored in profiles, so only append. Pages match names by containment: none may lie inside another.
    private static readonly (string Name, string Abbreviation)[] Regions =
    [
        ("Andhra Pradesh", "AP"), ("Arunachal Pradesh", "AR"), ("Assam", "AS"), ("Bihar", "BR"),
        ("Chhattisgarh", "CG"), ("Goa", "GA"), ("Gujarat", "GJ"), ("Haryana", "HR"),
        ("Himachal Pradesh", "HP"), ("Jharkhand", "JH"), ("Karnataka", "KA"), ("Kerala", "KL"),
        ("Madhya Pradesh", "MP"), ("Maharashtra", "MH"), ("Manipur", "MN"), ("Meghalaya", "ML"),
        ("Mizoram", "MZ"), ("Nagaland", "NL"), ("Odisha", "OD"), ("Punjab", "PB"),
        ("Rajasthan", "RJ"), ("Sikkim", "SK"), ("Tamil Nadu", "TN"), ("Telangana", "TG"),
        ("Tripura", "TR"), ("Uttar Pradesh", "UP"), ("Uttarakhand", "UK"), ("West Bengal", "WB"),
        ("Andaman & Nicobar", "AN"), ("Chandigarh", "CH"), ("Dadra, Daman & Diu", "DD"), ("Delhi", "DL"),
        ("Jammu & Kashmir", "JK"), ("Ladakh", "LA"), ("Lakshadweep", "LD"), ("Puducherry", "PY"),
    ];

    public static IReadOnlyList<Team> All { get; } =
        [.. Regions.Select((region, index) => new Team(index + 1, region.Name, region.Abbreviation))];

    /// <summary>The team shown for an id that names none.</summary>
    public static Team Default { get; } = All.First(team => team.Name == "Maharashtra");

    /// <summary>The team with this id, or <see cref="Default"/>.</summary>
    public static Team ById(int id) => id >= 1 && id <= All.Count ? All[id - 1] : Default;
}
