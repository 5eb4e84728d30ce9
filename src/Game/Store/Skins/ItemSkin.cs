namespace ZuvoGamesTavrine;

/// <summary>The look of one store item. The store's icon and the match's pictures are both drawn from it.</summary>
public abstract record ItemSkin(string Id, string Name)
{
    public abstract Picture Icon { get; }
}

/// <summary>Look-ups in a list of skins, whose first entry is the default.</summary>
public static class SkinLists
{
    /// <summary>The skin of an equipped id; the default for an empty or unknown one.</summary>
    public static T OrDefault<T>(this IReadOnlyList<T> skins, string? id) where T : ItemSkin =>
        skins.FirstOrDefault(skin => skin.Id == id?.Trim()) ?? skins[0];
}
