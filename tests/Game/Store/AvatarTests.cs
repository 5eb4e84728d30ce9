/*
 * Checks the avatar record, the figure built from it, the starter wardrobe and the lookup of
 * skins. The first cases build a figure directly from a record and read its parts, with no device.
 * The wardrobe needs a device at the menu, and drawing the pictures needs only a bare world.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class AvatarTests
{
    [Fact]
    public void The_record_keeps_its_wire_form()
    {
        // Compares the whole text, so a renamed or reordered field fails, as does leaving out an
        // empty colour.
        Assert.Equal(
            """{"HelmetId":0,"MouthId":0,"HairId":0,"EyesId":0,"EarsId":0,"LashId":0,"HC":"","MC":"","HrC":"","EC":"","ErC":"","XV":""}""",
            new CCharacterCustomizationData().ToJson());
        Assert.Null(CCharacterCustomizationData.Parse("https://not.an/avatar"));
    }

    [Theory]
    [InlineData("FF0000", "FF0000")]
    [InlineData("#FF0000", "F2B98A")]
    [InlineData("", "F2B98A")]
    public void A_colour_that_does_not_parse_leaves_the_default(string stored, string shown) =>
        Assert.Equal(shown, new CCharacterCutomizationPelgo(new() { HC = stored }).Head.Color.Code);

    /// <summary>
    /// Helmet 0 masks the hair and leaves the ears visible. Ids that match no helmet, -1 and 999,
    /// must act like helmet 4 and not throw.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    [InlineData(-1, false)]
    [InlineData(999, false)]
    public void Hair_hides_the_ears_unless_a_helmet_tucks_it_in(int helmet, bool tuckedIn)
    {
        var avatar = new CCharacterCutomizationPelgo(new() { HairId = 15, EarsId = 4, HelmetId = helmet });
        Assert.Equal(tuckedIn, avatar.HairMasked);
        Assert.Equal(tuckedIn, avatar.Ears.Sprite != null);

        // With hair 0 the ears return whatever the helmet, so the figure must work them out again
        // on each change.
        avatar.Wear(AvatarCategory.Hair, 0);
        Assert.Equal("ElfEar", avatar.Ears.Sprite?.Name);
    }

    [Fact]
    public void A_new_player_owns_the_starter_items_and_wears_only_those()
    {
        using var lab = new Lab();
        lab.AtMenu().Do(() =>
        {
            var state = CGameFSM.S_FSM.GetCharacterCutomizationState();
            Assert.Equal([24, 26, 25, 25, 38, 32], state.inventory.Select(category => category.items.Count));
            Assert.Equal([3, 3, 3, 2, 0, 3], state.CustomizationPurchaseList.Select(owned => owned.ItemIds.Count));
            // Counts a category once if any owned item is worn. Five matches the five categories
            // above that own something; the one with 0 has nothing to wear.
            Assert.Equal(5, state.CustomizationPurchaseList.Count(owned =>
                owned.ItemIds.Any(id => state.GetEquippedItemFromPurchasedData(owned.ItemType, id))));
            Assert.Equal(15, state.GetItem("Hair", "Hair7 ")?.id);
        });
    }

    [Fact]
    public void Every_part_skin_and_badge_draws_and_no_two_of_a_kind_look_alike()
    {
        using var world = new BareWorld();
        // One sequence for each avatar category, one for the store and one for the badges.
        // Pictures are compared within a sequence, so two kinds may look alike. They are drawn
        // lazily in the loop, while the world is still open.
        IEnumerable<IEnumerable<Picture>> kinds =
        [
            .. AvatarCategory.All.Select(category => category.Sprites.Select((_, id) => AvatarArt.Icon(category, id))),
            StoreItems().Select(item => item.ObjectIcon),
            Badges.All.Select(BadgeArt.Of),
        ];
        foreach (var pictures in kinds)
            Assert.Distinct(pictures.Select(picture => Convert.ToBase64String(picture.ToPng(64 / picture.Width))));

        static IEnumerable<CStoreGameObject> StoreItems() => new CStoreAttributes().GameList.SelectMany(game => game.Items);
    }

    [Fact]
    public void Skins_are_found_by_trimmed_id_but_a_default_id_leaves_Ludo_its_own_look()
    {
        // Spaces around the id are ignored here, but the next line shows that a space after the
        // slot name finds nothing.
        Assert.Equal("Lotus", CGameCustomization.Carrom().GetMaterial("striker", " carrom_striker_2 ")?.Skin.Name);
        Assert.Null(CGameCustomization.Carrom().GetMaterial("striker ", "carrom_striker_2"));
        Assert.NotNull(CGameCustomization.Cricket().GetMaterial("pad", "cricket_jersey_3"));
        Assert.Equal(4, CItemCustomization.Instance.GetItems(" pawn", "ludo_pawn_1 ")?.Count);
        Assert.Null(CItemCustomization.Instance.GetItem("dice", "default_dice"));
        Assert.Null(CItemCustomization.Instance.GetSecondarySprite("path", " ludo_board_1"));
    }
}
