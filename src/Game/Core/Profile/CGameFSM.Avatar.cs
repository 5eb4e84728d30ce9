namespace ZuvoGamesTavrine;

// Avatars: drawing them from their JSON, and the parts that the player owns.
public sealed partial class CGameFSM
{
    public void SetupCharacter(CCharacterCutomizationPelgo character, string avatarJson) =>
        character.Draw(CCharacterCustomizationData.Parse(avatarJson));

    public void SetupSelfPlayerCharacter() =>
        SetupCharacter(CCharacterCustomizationManager.Instance.SelfPlayer, Profile.playerAvatarURL);

    /// <summary>A random avatar as JSON.</summary>
    public string RandomiseAvatar() => CCharacterCustomizationData.Random().ToJson();

    public CCharacterCustomizationPurchaseDataOnServer GetChartacterCustomizationItemsEarned() => new()
    {
        d =
        [
            .. GetCharacterCutomizationState().CustomizationPurchaseList.Select((category, position) =>
                new CCharacterCustomizationPurchaseItemOnServer { n = position, ids = [.. category.ItemIds] }),
        ],
    };

    /// <summary>Stores the avatar parts that a profile owns. Categories are matched by position.</summary>
    public void SetChartacterCustomizationItemsEarned(CCharacterCustomizationPurchaseDataOnServer owned)
    {
        var editor = GetCharacterCutomizationState();
        foreach (var (category, received) in editor.CustomizationPurchaseList.Zip(owned.d))
        {
            category.ItemIds = received.ids;
            foreach (var id in received.ids)
                Prefs.SetInt($"PurchaseCharacterItem_{category.ItemType}_id_{id}", 1);
        }
        editor.GetPurchasedItems();
    }
}
