namespace ZuvoGamesTavrine;

/// <summary>The items equipped for one game. An empty field stands for the default look of its slot.</summary>
public abstract class EquipRecord
{
    protected abstract ItemSlots Slots { get; }

    /// <summary>The record of the game named exactly so (Pool's for any other name); empty when the text is unreadable.</summary>
    public static EquipRecord Read(string gameName, string? json) => gameName switch
    {
        "Carrom" => Read<CCarromEquipData>(json),
        "Ludo" => Read<CLudoEquipData>(json),
        "Cricket" => Read<CCricketEquipData>(json),
        _ => Read<CPoolEquipData>(json),
    };

    /// <summary>The record in the text; an empty one when the text is missing or unreadable.</summary>
    public static T Read<T>(string? json) where T : EquipRecord, new() => Json.TryRead<T>(json, out var read) ? read : new T();

    public string ToJson() => Json.Write(this);

    /// <summary>Puts the item in its slot; an id that names no slot changes nothing.</summary>
    public void Equip(string itemId)
    {
        int segment = Slots.SegmentOf(itemId);
        if (segment >= 0)
            Field(segment) = itemId;
    }

    public bool Wears(string itemId) => Enumerable.Range(0, Slots.Words.Length).Any(segment => Field(segment) == itemId);

    /// <summary>Whether nothing is equipped in the slot that the item belongs to. Themes never count.</summary>
    public bool IsSlotEmpty(string itemId) =>
        Slots.SegmentOf(itemId) is >= 0 and < ItemSlots.PieceCount and var segment && Field(segment) == "";

    protected abstract ref string Field(int segment);
}
