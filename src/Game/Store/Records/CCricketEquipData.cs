/*
 * Maps each Cricket slot number to the field that holds its equipped id.
 */
namespace ZuvoGamesTavrine;

/// <summary>The items equipped for Cricket.</summary>
public sealed class CCricketEquipData : EquipRecord
{
    public string jerseyID = "";
    public string batID = "";
    public string ballID = "";

    protected override ItemSlots Slots => ItemSlots.Of("Cricket")!;

    /// <summary>
    /// There is no theme field, so ballID takes every segment but 0 and 1.
    /// </summary>
    protected override ref string Field(int segment) =>
        ref segment == 0 ? ref jerseyID : ref segment == 1 ? ref batID : ref ballID;
}
