/*
 * Holds the item ids equipped for Pool, which EquipRecord reads and writes by segment number.
 */
namespace ZuvoGamesTavrine;

/// <summary>The items equipped for Pool.</summary>
public sealed class CPoolEquipData : EquipRecord
{
    public string cueStickID = "";
    public string tableID = "";
    public string ballsID = "";
    public string themesID = "";

    protected override ItemSlots Slots => ItemSlots.Of("Pool")!;

    /// <summary>
    /// Segments follow the order of Pool's words in ItemSlots: 0 is the cue, and 3 or more gives
    /// the theme.
    /// </summary>
    protected override ref string Field(int segment) =>
        ref segment == 0 ? ref cueStickID : ref segment == 1 ? ref tableID : ref segment == 2 ? ref ballsID : ref themesID;
}
