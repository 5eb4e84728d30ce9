/*
 * Maps each Ludo slot number to the field that holds its equipped id.
 */
namespace ZuvoGamesTavrine;

/// <summary>The items equipped for Ludo.</summary>
public sealed class CLudoEquipData : EquipRecord
{
    public string boardID = "";
    public string pawnID = "";
    public string diceID = "";
    public string themesID = "";

    protected override ItemSlots Slots => ItemSlots.Of("Ludo")!;

    /// <summary>
    /// Returns a reference, so assigning to the result changes the field itself.
    /// </summary>
    protected override ref string Field(int segment) =>
        ref segment == 0 ? ref boardID : ref segment == 1 ? ref pawnID : ref segment == 2 ? ref diceID : ref themesID;
}
