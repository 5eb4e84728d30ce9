/*
 * Maps each Carrom slot number to the field that holds its equipped id.
 */
namespace ZuvoGamesTavrine;

/// <summary>The items equipped for Carrom.</summary>
public sealed class CCarromEquipData : EquipRecord
{
    public string strikerID = "";
    public string boardID = "";
    public string coinID = "";
    public string themesID = "";

    protected override ItemSlots Slots => ItemSlots.Of("Carrom")!;

    /// <summary>
    /// Segment 1 gives boardID; whatever is not 0, 1 or 2 gives themesID.
    /// </summary>
    protected override ref string Field(int segment) =>
        ref segment == 0 ? ref strikerID : ref segment == 1 ? ref boardID : ref segment == 2 ? ref coinID : ref themesID;
}
