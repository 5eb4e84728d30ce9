namespace ZuvoGamesTavrine;

/// <summary>One game's shelf in the store.</summary>
public sealed class CStoreGame
{
    public string GameName = "";
    public List<CStoreGameAttribute> AttributesType = [];

    /// <summary>The rows of the shelf, in display order.</summary>
    public IReadOnlyList<CStoreGameAttributeElement> Categories => AttributesType is [var first, ..] ? first.AttributesList : [];

    public IEnumerable<CStoreGameObject> Items => Categories.SelectMany(category => category.ObjectsList);

    /// <summary>False for a game that only keeps its place in the profile's arrays.</summary>
    public bool HasItems => Items.Any();
}

/// <summary>A group of item categories.</summary>
public sealed class CStoreGameAttribute
{
    public List<CStoreGameAttributeElement> AttributesList = [];
}

/// <summary>One category of items: a row of the store and of the inventory.</summary>
public sealed class CStoreGameAttributeElement
{
    public string AttributeName = "";
    public List<CStoreGameObject> ObjectsList = [];

    public bool HoldsThemes => AttributeName.Contains("VALUE");
}
