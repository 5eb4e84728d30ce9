/*
 * Builds the widgets of the promotions and of the page for short coins or gems, wiring each button
 * to its page's handler. Two methods also fill fields that their page reads later: GameItem sets
 * Items, and Insufficient sets the two shortfall columns. They must therefore run before the
 * page's Init or Setup, which switches those widgets on and off.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pop-ups that point the player at a place to earn or spend.</summary>
public static class InfoLayout
{
    public static Widget Store(CInfo_Store_UIPage page) => Promotion(page, "SPEND YOUR WINNINGS",
        Fan(LudoSkins.Dice[3].Icon, Icons.Shop, CarromSkins.Strikers[3].Icon),
        "Win coins and gems in every match, and spend them on new boards, pawns, strikers and bats.",
        Button.Primary("GO TO STORE", page.OnStoreClick));

    public static Widget Avatar(CInfo_Currency_CharacterCustomization_UIPage page) => Promotion(page, "A NEW LOOK",
        Fan(Face(Palette.Pink), Face(Palette.Gold), Face(Palette.Teal)),
        "Stand out at the table with new hair, eyes and headgear for your avatar.",
        Button.Primary("CUSTOMIZE", page.OnCustomizeClick));

    public static Widget PartnerStore(CInfo_ZorbeStore_UIPage page) => Promotion(page, "MORVANTA STORE",
        Fan(Icons.Gift, Icons.Points, Icons.Ticket),
        "Every match earns you Zorbe Gold. Redeem it for rewards in the Morvanta Store.",
        Button.Primary("OPEN STORE", page.OnOpenZorbeStoreClick));

    public static Widget GameItem(CInfo_GameItem_UIPage page)
    {
        // Keyed by game id, so that Init can leave just the selected game's fan active. A game
        // without an entry makes HasItems false.
        page.Items = new()
        {
            [GameIds.Ludo] = Fan(LudoSkins.Pawns[5].Icon, LudoSkins.Boards[3].Icon, LudoSkins.Dice[5].Icon),
            [GameIds.Carrom] = Fan(CarromSkins.Strikers[2].Icon, CarromSkins.Boards[4].Icon, CarromSkins.Strikers[6].Icon),
            [GameIds.Cricket] = Fan(Icons.Ball, Icons.Bat, Icons.Stumps),
        };
        // The fans share one spot in the stack, which works because Init deactivates those of the
        // other games.
        return Promotion(page, "PLAY IN STYLE", Stack(page.Items.Values), "Give your favourite game a look of your own.",
            Button.Primary("SEE ITEMS", page.OnStoreClick));
    }

    /// <summary>
    /// The coin column starts visible and the gem column hidden, until Setup activates one and
    /// deactivates the other.
    /// </summary>
    public static Widget Insufficient(CInsufficientCurrencyPage page) => Popup("NOT ENOUGH", page.OnCancleClick,
        page.coinInsufficent = Shortfall(Icons.Coin, "coins"),
        page.gemInsufficent = Shortfall(Icons.Gem, "gems").Hidden(),
        Row(Button.Quiet("CANCEL", page.OnCancleClick).Grow(), Button.Primary("STORE", page.OnStoreClick, Icons.Shop).Grow()))
        .Themed(Palette.Red);

    /// <summary>
    /// Closing goes through OnCloseClick, so turning down a promotion built here leads to the
    /// game-over ad.
    /// </summary>
    private static PopupFrame Promotion(PromotionPage page, string title, Widget pictures, string pitch, Button action) =>
        Popup(title, page.OnCloseClick, pictures, Paragraph(pitch), action.Large());

    /// <summary>
    /// The outer pictures mirror each other, 270 to either side and turned 12 degrees in opposite
    /// directions.
    /// </summary>
    private static Widget Fan(Picture left, Picture middle, Picture right) => Stack(
        Rays(700),
        Icon(left, 210).At(-270, -30).Rotated(12).PopsIn(0.2f),
        Icon(right, 210).At(270, -30).Rotated(-12).PopsIn(0.3f),
        Icon(middle, 330).Floating()).Height(400);

    /// <summary>
    /// The avatar is picked at random when the layout is built, not each time the page is shown.
    /// </summary>
    private static Picture Face(Accent ring) => PartArt.Framed(AvatarArt.Portrait(CCharacterCustomizationData.Random()), ring);

    private static Column Shortfall(Picture currency, string name) => Column(12,
        Icon(MascotArt.Quoma(MascotArt.Mood.Sad, currency), 380),
        Heading($"You need more {name}"),
        Paragraph($"Visit the store to top up your {name}.").Colored(Palette.Muted));
}
