/*
 * Checks the store's catalogue: reading owned and advertised items from stored strings, equipping,
 * themes, offers, the daily item, server prices and saving. The bodies run inside Phone.Do, so
 * that the hub, the store and the preferences are those of the test's device. Changes go in
 * through the hub or the store and are read back from the store's records. The restart case leaves
 * that world and enters it again to see what was kept.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CatalogueTests : HubTest
{
    /// <summary>
    /// Looked up on each use, so code that runs after a restart gets the store of the new run.
    /// </summary>
    private static CStoreAttributes Store => CStoreAttributes.Instance;

    [Fact]
    public void Stored_strings_become_items_and_a_malformed_entry_costs_only_itself() => Phone.Do(() =>
    {
        // One string per game, slots parted by slashes and items by commas. In the third, /3//1/9
        // gives Ludo pawn 3 and theme 1, and the 9 in a fifth slot is dropped, as is the surplus
        // fifth string.
        Hub.SetGamesPurchaseData(["1,2//5", "", "/3//1/9", "///4", "surplus"]);
        // Each entry is an item and its counter: 1-2 is striker 1 with counter 2. An entry without
        // a number, oops, is dropped, while 3-x keeps its item with counter 0.
        Hub.SetGamesAdData(["1-2,oops,3-x", "", "2-1", "1-2/3-1,4-5/"]);

        Assert.Equal(["carrom_striker_1", "carrom_striker_2", "carrom_coin_5", "ludo_pawn_3", "ludo_theme_1"],
            Store.GamesPurchaseData.SelectMany(record => record.objectsOwned));
        Assert.Equal(
            ["carrom_striker_1 2", "carrom_striker_3 0", "ludo_board_2 1", "cricket_jersey_1 2", "cricket_bat_3 1",
                "cricket_bat_4 5"],
            Store.GamesAdData.SelectMany(record => record.items).Select(item => $"{item.itemID} {item.counter}"));
    });

    [Fact]
    public void An_empty_slot_counts_as_equipped_and_an_unreadable_record_as_empty() => Phone.Do(() =>
    {
        Assert.Equal("""{"boardID":"","pawnID":"","diceID":"","themesID":""}""", Store.GetDefaultEquippedData("LUDO"));
        Assert.Contains("cueStickID", Store.GetDefaultEquippedData("Quiz"));
        Store.GamesPurchaseData[0].EquippedData = "{broken";

        // The broken record is replaced by an empty one before the striker is put in, so this call
        // must not throw.
        Store.AddInEquipData("Carrom", "carrom_striker_2");

        Assert.Equal("""{"strikerID":"carrom_striker_2","boardID":"","coinID":"","themesID":""}""",
            Store.GetEquippedData("CARROM"));
        // Reading a record takes the upper-case game name, whereas AddInEquipData and IsEquipped
        // are given Carrom.
        Assert.Null(Store.GetEquippedData("Carrom"));
        Assert.True(Store.IsEquipped("Carrom", "carrom_striker_2"));
        // The board slot is empty, so a board counts as equipped. Striker 5 does not, since
        // striker 2 fills its slot, and neither does a theme, although the themes slot is empty
        // too.
        Assert.True(Store.IsEquipped("Carrom", "carrom_board_1"));
        Assert.False(Store.IsEquipped("Carrom", "carrom_striker_5"));
        Assert.False(Store.IsEquipped("Carrom", "carrom_theme_1"));
    });

    [Fact]
    public void A_complete_set_grants_its_theme_once_and_any_other_piece_takes_it_off() => Phone.Do(() =>
    {
        foreach (var piece in Store.GetStoreObject("Ludo", "ludo_theme_1")!.ObjectIds)
            Hub.AddInPurchaseData("Ludo", piece);

        Assert.Equal("ludo_theme_1", ThemeAfterEquipping("ludo_dice_1"));
        Assert.Equal("Ludo_theme_100", ThemeAfterEquipping("default_pawn"));
        // The dice alone cannot bring the theme back while the default pawn is worn; the next step
        // restores the pawn and completes the set.
        Assert.Equal("Ludo_theme_100", ThemeAfterEquipping("ludo_dice_1"));
        Assert.Equal("ludo_theme_1", ThemeAfterEquipping("ludo_pawn_1"));
        Assert.Equal("1/1/1/1", Store.GamesPurchaseData[2].objectOwnedOnServer);
        // Three pieces and the theme make four. Completing the set a second time must not count
        // the theme again.
        Assert.Equal(4, Prefs.GetInt(Counters.ItemsPurchased));

        static string ThemeAfterEquipping(string id)
        {
            // The theme check follows the equipping, because it judges the set as it stands with
            // the new piece in place.
            Store.AddInEquipData("Ludo", id);
            Store.UnEquippedThemesIfNonThemeItemSelected("Ludo", id);
            return EquipRecord.Read<CLudoEquipData>(Store.GetEquippedData("LUDO")).themesID;
        }
    });

    [Fact]
    public void Offers_go_through_everything_for_sale_and_then_stop() => Phone.Do(() =>
    {
        var offered = new List<string>();
        // Buying each offer is what moves the next one on. The limit of 100 ends the loop if
        // offers never run out.
        while (Store.GetRandomStoreObject("Carrom") is { } item && offered.Count < 100)
        {
            offered.Add(item.ObjectID);
            Hub.AddInPurchaseData("Carrom", item.ObjectID);
        }

        Assert.Equal(["carrom_striker_1", "carrom_board_1", "carrom_coin_1", "carrom_striker_2"], offered.Take(4));
        var forSale = Store.GameList[0].Items.Where(item => item is { IsPackObject: false, IsZuvoPassObject: false });
        // Sorting both sides ignores the order of the offers but still catches one that is missing
        // or made twice.
        Assert.Equal(forSale.Select(item => item.ObjectID).Where(id => !ItemSlots.IsDefault(id)).Order(), offered.Order());
        Assert.Null(Store.GetRandomStoreObject("Pool"));
    });

    [Fact]
    public void The_daily_item_stays_until_claimed_and_passes_over_a_game_with_nothing_to_give() => Phone.Do(() =>
    {
        foreach (var expected in new[] { "carrom_striker_1", "ludo_board_1", "cricket_jersey_1", "carrom_board_1" })
        {
            // Without advance the item is only looked at, so the claim on the next line must
            // return the same one before the turn passes to another game.
            Assert.Equal(expected, Store.GetStoreObjectForDailyBouns(advance: false)!.ObjectID);
            Assert.Equal(expected, Store.GetStoreObjectForDailyBouns(advance: true)!.ObjectID);
        }

        // Leaves only rows of themes, which are not given as daily items, so no game has anything
        // left.
        Store.GameList.ForEach(game => game.AttributesType[0].AttributesList.RemoveAll(row => !row.HoldsThemes));
        Assert.Null(Store.GetStoreObjectForDailyBouns(advance: true));
    });

    [Fact]
    public void Price_lists_of_the_wrong_length_change_only_what_they_name() => Phone.Do(() =>
    {
        var avatars = Hub.GetCharacterCutomizationState();
        // Sixty prices are more than any avatar category has items, so the extra ones must be
        // ignored.
        string surplus = string.Join(',', Enumerable.Repeat("""{"pC":100}""", 60));
        CServerValues.Instance.READERJSON2 = Json.Read<CServerValues.CZUVOGAMESJSON2>($$"""
            {"PID":[{"d":[{"d":[{},{"iP":77,"pT":7,"iP2":3}]}]}],
             "CID":[{"bN":"Ears","d":[{{surplus}}]},{"bN":"Hair","d":[{"pC":1}]},{"bN":"Tail","d":[{"pC":1}]}]}
            """);

        // The prices are applied only by these calls, so the server values have to be in place
        // first.
        Store.SetUpStoreAttributesFromServer();
        avatars.ApplyInventoryData();
        avatars.DoOnUpdateOnce();

        // Only the second striker is given a price, 77, and the third keeps 1500. Likewise the
        // single Hair price changes the first item to 1 and leaves the second at 350.
        Assert.Equal([0, 77, 1500], Store.GameList[0].Items.Take(3).Select(item => item.PurchaseCost));
        Assert.Equal([1, 350], avatars.GetItems("Hair")!.Take(2).Select(item => item.Cost));
        Assert.True(avatars.GetItem("Ears", 15) is { Cost: 100, currency: CCharacterCustomizationItem.Gems });
        Assert.Equal("ZuvoPass Striker", Store.GetStoreObject("Carrom", "carrom_striker_7")!.ObjectName);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Items_and_progress_survive_a_restart(bool fromServerAlone)
    {
        Phone.Do(() =>
        {
            Hub.AddInPurchaseData("Ludo", "ludo_dice_2");
            Hub.AddInWatchAdData("Carrom", "carrom_coin_1");
            Hub.GetCharacterCutomizationState().Grant("Helmet", 9);
            Prefs.SetInt(Counters.WinsKey("Carrom", "SB"), 6);
            Achievements.All[5].Status = AchievementStatus.Claimed;
            Badges.All[12].MarkEarned();
            Hub.SetUpdateProfileOnMenu();
        });
        if (fromServerAlone)
        {
            // Upload first, run on so the request can finish, and only then wipe the local copy;
            // in another order there would be nothing to restore from the server.
            Phone.Do(() => CNetworkManager.Instance.CallUpdateProfileWithStatsAndPurchase());
            Phone.Run(3);
            Phone.Do(ForgetLocalProgress);
        }

        Phone.Restart().ToMenu().Do(() =>
        {
            Assert.True(Store.CheckifPurchased("Ludo", "ludo_dice_2"));
            // The dice was only bought, never equipped by the test, so the purchase itself must
            // have put it on.
            Assert.Contains("ludo_dice_2", Store.GetEquippedData("LUDO"));
            Assert.True(Store.GamesAdData[0].items is [{ itemID: "carrom_coin_1", counter: 1 }]);
            Assert.True(Hub.GetCharacterCutomizationState().GetPurchasedItemFromPurchasedData("Helmet", 9));
            Assert.Equal(6, Counters.WinsAt("Carrom")());
            Assert.Equal(AchievementStatus.Claimed, Achievements.All[5].Status);
            Assert.True(Badges.All[12].IsEarned);
        });
    }

    private static void ForgetLocalProgress()
    {
        // The achievement and badge keys count from one: index 5 is ACHV6 and index 12 is BADGE13.
        // These keys must follow the items chosen in the test, or progress left on the device
        // would hide a failed restore.
        string[] keys = ["CarromSBWins", "ACHV6", "BADGE13", CCharacterCustomizationState.OwnershipKey("Helmet", 9)];
        foreach (var key in keys)
            Prefs.SetInt(key, 0);
        SaveJsonFile.DeleteFile("ZGPP");
    }
}
