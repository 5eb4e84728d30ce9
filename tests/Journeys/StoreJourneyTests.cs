/*
 * Drives a phone through the store, the inventory and the matches where bought items appear. Most
 * tests set or assume a wallet, tap through a purchase, then compare the item's status and the
 * balances; the wallet starts at 5000 coins and 25 gems. A status is empty for an item not owned,
 * then OWNED or EQUIPPED, and a purchase equips what it buys. StatusOf builds its element anew on
 * each call, so it reads the state as it is after the taps or a restart.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>Buying, unlocking and equipping the games' items.</summary>
public sealed class StoreJourneyTests : HubTest
{
    [Theory]
    [InlineData("ludo_pawn_1", 800, 0)]
    [InlineData("ludo_dice_4", 0, 15)]
    [InlineData("ludo_theme_1", 2800, 0)]
    public void ExactlyThePriceBuysAnItemOnceAndItSurvivesARestart(string id, int coins, int gems)
    {
        Phone.WithWallet(coins, gems).Taps("Store", "LUDO", $"buy {id}");
        Phone.Tap("YES");
        // Confirms a second time past the page, as a double tap might; the item must still count
        // once as new.
        Phone.Do(() => ShelfPage.Current.PurchasePopUp.OnYesClick());

        // The wallet held exactly the price, so both balances end at zero.
        Assert.Equal((0, 0), (Phone.Coins, Phone.Gems));
        Assert.Equal(1, Phone.Get(() => CInventoryPage.NewItemCount));
        Assert.Equal("EQUIPPED", StatusOf(id));
        Phone.Restart().ToMenu();
        Assert.Equal(("EQUIPPED", 0, 0), (StatusOf(id), Phone.Coins, Phone.Gems));
    }

    [Theory]
    [InlineData("ludo_pawn_1")]
    [InlineData("ludo_dice_4")]
    public void TooLittleMoneyBuysNothing(string id)
    {
        // One short of each price: 799 coins against 800 for the pawn, and 14 gems against 15 for
        // the dice.
        Phone.WithWallet(799, 14).Taps("Store", "LUDO", $"buy {id}", "YES");

        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
        Assert.Equal(("", 799, 14), (StatusOf(id), Phone.Coins, Phone.Gems));
    }

    [Fact]
    public void PartnerPointsBuyAnItemOnlyWhenThereAreEnough()
    {
        const string Id = "ludo_dice_5";
        Phone.Taps("Store", "LUDO", $"buy {Id}", "YES").WaitForText("PURCHASE FAILED");
        Assert.Equal("", StatusOf(Id));

        Phone.Do(() => Hub.SetZorbe(CNetwork_GenerateEventCreditScore.EVENT_CODE_SEASON_TASKS_QUICK_MATCH, isPending: false));
        // Element returns a new wrapper on each call, so the cost is changed on the store item
        // inside it, where the next purchase will find it.
        Phone.Do(() => Element(Id).Item.PurchaseCost = 1);
        // OK dismisses only the failure notice; the purchase pop-up is still there for YES to try
        // again.
        Phone.Taps("OK", "YES").WaitForText("IT'S YOURS");

        // One debit over both tries shows that the failed one sent none.
        Assert.Single(Phone.Http.SentTo(ApiPaths.PartnerDebit));
        Assert.Equal(("EQUIPPED", 5000, 25), (StatusOf(Id), Phone.Coins, Phone.Gems));
    }

    [Fact]
    public void AnAdsOnlyItemCostsNoCoinsAndIsUnlockedByItsLastAd()
    {
        const string Id = "cricket_ball_1";
        Phone.Taps("Store", "CRICKET").Do(() =>
        {
            // Gives the item a coin cost that the wallet could easily pay, so YES buying nothing
            // shows that coins are not accepted for it.
            Element(Id).Item.PurchaseCost = 500;
            Element(Id).OnPurchase();
        });
        Phone.Tap("YES");
        Assert.Equal(("", 5000), (StatusOf(Id), Phone.Coins));

        Phone.Taps($"watch {Id}", "COLLECT", "CONTINUE").WaitForText("1/2");
        // The count of 1/2 is kept while the item is previewed, and the second ad completes it.
        Phone.Taps($"preview {Id}", $"watch {Id}", "COLLECT").WaitForText("IT'S YOURS");
        Assert.Equal("EQUIPPED", StatusOf(Id));
    }

    [Fact]
    public void TheInventoryEquipsAndLeadsToTheStoreAndBack()
    {
        Phone.Taps("Store", "LUDO", "buy ludo_theme_1", "YES", "OK", "Home").ClearPopups();
        Phone.Taps("ITEMS", "LUDO", "equip default_pawn");
        // The theme brought its own pawn and dice. Equipping the default pawn breaks the set, so
        // the theme drops to OWNED along with its pawn.
        Assert.Equal(("OWNED", "OWNED"), (StatusOf("ludo_pawn_1"), StatusOf("ludo_theme_1")));
        Assert.Equal(0, Phone.Get(() => CInventoryPage.NewItemCount));

        Phone.Taps("MORE ITEMS").WaitForText("Candy");
        Phone.Back();
        // Equipping the theme puts its pawn and dice back, then the default dice replace one of
        // them; the restart shows that this mix is stored.
        Phone.Taps("equip ludo_theme_1", "equip default_dice").Restart().ToMenu();

        Assert.Equal(("EQUIPPED", "OWNED"), (StatusOf("ludo_pawn_1"), StatusOf("ludo_dice_1")));
    }

    [Fact]
    public void TheOfferAfterAMatchCountsAdsAndLeadsToThePurchase()
    {
        // Apart from packs, pass items and defaults, every item must take ads, or the offer could
        // not count them.
        Assert.True(Phone.Get(() => CStoreAttributes.Instance.GameList.SelectMany(game => game.Items).All(item =>
            item.IsPackObject || item.IsZuvoPassObject || ItemSlots.IsDefault(item.ObjectID)
            || new CStoreElement(item).TakesAds)));
        Phone.OpenModes(GameIds.Carrom).Do(() => Hub.CheckStoreElementsAndShowOnGameOver());

        Phone.Taps("watch carrom_striker_1", "COLLECT", "CONTINUE").WaitForText("1/2");
        Phone.Taps("buy carrom_striker_1", "YES");

        // The ad already watched doesn't stop a purchase with coins: 5000 less 800 leaves 4200.
        Assert.Equal(("EQUIPPED", 4200), (StatusOf("carrom_striker_1"), Phone.Coins));
    }

    [Fact]
    public void BoughtPawnsStandOnTheOwnBoardAndOnTheOpponents()
    {
        const string Id = "ludo_pawn_1";
        var opponent = Lab.AtMenu();
        Phone.Taps("Store", "LUDO", $"buy {Id}", "YES", "OK", "Home").ClearPopups();

        // The phone only starts seeking here. Waiting for its match before the opponent seeks
        // would leave it without this rival.
        Phone.SeekQuickPlay(GameIds.Ludo);
        opponent.SeekQuickPlay(GameIds.Ludo).WaitForMatch();
        Phone.WaitForMatch();

        foreach (var device in (Device[])[Phone, opponent])
        {
            // Two players with four pawns each make eight; four of them must carry the bought
            // picture on either device.
            device.WaitUntil(() => PawnsOnBoard().Count == 8);
            Assert.Equal(4, device.Get(() => PawnsOnBoard().Count(picture => picture.Contains(Id))));
        }
    }

    [Fact]
    public void ABoughtStrikerAndBoardAreItsOwnersOnBothDevices()
    {
        var opponent = Lab.AtMenu();
        Phone.Taps("Store", "CARROM", "buy carrom_theme_1", "YES", "OK", "Home").ClearPopups();

        Phone.SeekQuickPlay(GameIds.Carrom);
        opponent.SeekQuickPlay(GameIds.Carrom).WaitForMatch();
        Phone.WaitForMatch().WaitToStrike();

        Assert.Equal(("carrom_striker_1", "carrom_board_1"), Phone.Get(() =>
            (Carrom.Match.Seats.LocalPlayer.StrikerSkin.Id, Carrom.Match.Game.Customization.BoardSkin.Id)));
        // Seats are relative to the device: here the opponent is the buyer, and the local player
        // still has the default striker.
        Assert.Equal(("carrom_striker_1", "carrom_coin_1", "default_striker"), opponent.Get(() =>
        {
            var seats = Carrom.Match.Seats;
            return (seats.Opponent.StrikerSkin.Id, seats.Opponent.CoinSkin.Id, seats.LocalPlayer.StrikerSkin.Id);
        }));
    }

    [Fact]
    public void ABatBoughtAfterOneMatchIsCarriedInTheNext()
    {
        // The first match is played before the purchase, so a bat remembered from it would show up
        // in the second.
        Phone.PlayBot(GameIds.Cricket).EndMatch(won: false).ToResultButtons().Tap("EXIT");
        Phone.Enter(StateEvents.MENU_STATE).ClearPopups();
        Phone.Taps("Store", "CRICKET", "buy cricket_bat_1", "YES").Enter(StateEvents.MENU_STATE).ClearPopups();

        Phone.PlayBot(GameIds.Cricket);
        Assert.Equal("cricket_bat_1", Phone.Get(() => ZuvoGamesCricket.CCricketCustomization.Equipped().Bat.Id));
    }

    [Fact]
    public void AnAdFromTheCoinsTabPaysCoins()
    {
        Phone.Taps("add coins", "FREE REWARD", "WATCH AD", "COLLECT", "OK");
        Assert.Equal(5100, Phone.Coins);
    }

    [Fact]
    public void TheTabBarLeadsOutOfAStoreThatLiesOverAnotherScreen()
    {
        // The store is laid over the spin screen, so Home has to leave both to bring back the
        // menu's bottom bar.
        Phone.Taps("SPIN").Show(STORE_PAGE).Taps("Home");
        Assert.Equal((false, true), (Phone.Shows(STORE_PAGE), Phone.Shows(MENU_BOTTOM_POPUP)));
    }

    /// <summary>
    /// Amounts below 100,000 keep their digits; from there they are divided by 100,000 and shown to
    /// one decimal, so 250,000 becomes 2.5 L.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "1.0 L")]
    [InlineData(250_000, "2.5 L")]
    public void LargePricesAreWrittenInLakhs(int cost, string text) => Assert.Equal(text, CStoreElement.FormatCost(cost));

    /// <summary>
    /// The game's name is derived from the id, which must belong to an item in the store, as a null
    /// result is not handled.
    /// </summary>
    private static CStoreElement Element(string id) =>
        new(CStoreAttributes.Instance.GetStoreObject(CStoreAttributes.GetGameNameFromID(id), id)!);

    /// <summary>
    /// Reads the canvases of whichever device runs it, so call it inside that device's Get or
    /// WaitUntil.
    /// </summary>
    private static List<string> PawnsOnBoard() => Canvases.Visible().OfType<LudoBrixoPelgo.PawnLayer>()
        .SelectMany(layer => layer.Sprites).Select(sprite => sprite.Picture.Key).ToList();

    /// <summary>
    /// Asks Phone, so it tells nothing of an opponent's items.
    /// </summary>
    private string StatusOf(string id) => Phone.Get(() => Element(id).Status);
}
