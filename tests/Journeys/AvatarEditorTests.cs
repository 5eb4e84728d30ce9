/*
 * Works the avatar editor through its buttons and then reads the avatar back from the profile's
 * JSON, so each check sees what was stored and not what the page shows. The constructor enters the
 * editor's state on the phone that HubTest provides, which every test here relies on. Json is read
 * afresh at each use, and Worn parses it again, so neither goes stale between steps.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class AvatarEditorTests : HubTest
{
    public AvatarEditorTests() => Phone.Enter(StateEvents.CHARACTER_CUSTOMIZATION_STATE);

    private string Json => Phone.Get(() => CNetworkManager.Instance.PlayerProfile.playerAvatarURL);

    private CCharacterCustomizationData Worn => CCharacterCustomizationData.Parse(Json)!;

    [Fact]
    public void ADressedAvatarIsThereAfterARestart()
    {
        Phone.WithWallet(0, 20).Taps("EARS", "item 15", "buy").WaitForText("Purchase Horns4  for 15 gems");
        Phone.Tap("YES");
        // A second yes to the same purchase must not charge again: 20 gems less one price of 15
        // leaves the 5 checked below, and the counter of bought items stays at 1.
        Phone.Do(() => UIManager.Page<CCharacterCustomization_UIPage>().PurchasePopup.OnYesClick());
        Phone.Taps("CONTINUE", "CONTINUE", "HAIR", "item -1", "EYES", "colour 2");
        Phone.Taps("SKIN TONE", "skin tone 4", "DONE", "back").Restart().ToMenu();

        // Item -1 stands for wearing nothing, and it has to survive the restart like a real item.
        Assert.Equal((15, -1, AvatarColours.Eyes[2].Code, AvatarColours.Skin[4].Code),
            (Worn.EarsId, Worn.HairId, Worn.EC, Worn.HC));
        Assert.Equal((5, 1), (Phone.Gems, Phone.Get(() => Prefs.GetInt(Counters.AvatarItems))));
        Assert.True(Phone.Get(() => Hub.GetCharacterCutomizationState().GetPurchasedItemFromPurchasedData("Ears", 15)));
    }

    [Fact]
    public void WhatIsOnlyTriedOnOrCannotBePaidIsNotKept()
    {
        string before = Json;
        Phone.WithWallet(999, 0).Taps("HAIR", "item 4", "colour 3");
        Assert.False(Phone.CanTap("EQUIP"));

        Phone.Taps("buy", "YES");

        Assert.True(Phone.Shows(EUIPageId.INSUFFICIENT_CURRENCY_PAGE));
        Assert.Equal((before, 999), (Json, Phone.Coins));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void NoItemAndAnOwnedItemCannotBeBought(int id)
    {
        // The handlers are called directly, so the refusal has to come from them and not from a
        // button that cannot be tapped.
        Phone.Taps($"item {id}").Do(() =>
        {
            var editor = UIManager.Page<CCharacterCustomization_UIPage>();
            editor.OnPurchaseClick();
            editor.PurchasePopup.OnYesClick();
        });

        Assert.Equal((5000, 0),
            (Phone.Coins, Phone.Get(() => Prefs.GetInt(HubPrefs.Xp) + Prefs.GetInt(Counters.ItemsPurchased))));
    }

    [Fact]
    public void ThePickersColourIsKeptByOkAndUndoneByCancel()
    {
        Phone.Taps("custom colour", "hue", "shade", "OK");
        string picked = Worn.EC;
        // The last two pairs may each be 7F or 80, that is 127 or 128, because half of 255 can
        // round either way.
        Assert.Matches("^[34].(7F|80)(7F|80)$", picked);

        // The drag changes the stored colour at once, before OK, so CANCEL has to put the earlier
        // one back.
        Phone.Taps("custom colour").Drag(new(540, 700), new(900, 850));
        Assert.NotEqual(picked, Worn.EC);
        Phone.Tap("CANCEL");
        Assert.Equal(picked, Worn.EC);
    }
}
