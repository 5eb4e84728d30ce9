/*
 * Builds the pass-and-play pop-up and the whole page for creating or joining a friends' room. Both
 * methods store the widgets in the page's fields, and the page's Init must run afterwards to fill
 * in fees, labels and pictures.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pass-and-play pop-up and the play-with-friends page.</summary>
public static class PlayWithFriendsLayout
{
    /// <summary>
    /// The button starts without text because Init writes the fee into it, such as "PLAY FOR 50".
    /// SeatChoice reports only the player's taps, so Init also passes on the starting two seats
    /// itself.
    /// </summary>
    public static Widget PassAndPlay(CPassNPlay_UIPopUp_Page page) =>
        Popup("PASS N PLAY", page.OnBackClick,
            Shining(Icon(Icons.Phone, 260), reach: 460),
            Paragraph("Take turns with your friends on this device."),
            page.PlayersPanel = new SeatChoice(page.OnSeatsChosen),
            Well(Row(Text("MATCH FEES"), Amount(Icons.Coin, page.MatchFees = Figure()))),
            page.ContinueButton = Button.Primary("", page.OnContinueClick).Large().Named("start match"));

    /// <summary>
    /// The button panel and the code panel take turns: the page's methods always show one and hide
    /// the other, beginning with the buttons.
    /// </summary>
    public static Widget Build(CPlayWithFriends_UIPage page) =>
        Page(null, null,
            Stack(page.gameBannerImage = Image(null), Title("PLAY WITH\nFRIENDS").FontSize(84).Left().At(Anchor.Left, 56, 10)),
            page.allButtonsPanel = Column(
                Way("CREATE ROOM", "Get a code to share", Palette.Green, page.OnCreateRoomClick,
                    page.createRoomButtonImage = Icon(null, 300)),
                Way("JOIN ROOM", "Enter a friend's code", Palette.Blue, page.OnJoinRoomClick,
                    page.joinRoomButtonImage = Icon(null, 300))).Grow(),
            page.joinRoomPanel = Panel(
                Shining(Icon(Icons.Key, 320)),
                Heading("Enter the code that your friend shared"),
                page.roomCodeInputField = FriendsPopupLayout.CodeField(),
                Row(Button.Quiet("BACK", page.OnBackOnJoinRoom), Button.Primary("JOIN", page.OnCodeEnteredJoinClick)))
                .Gap(56).Justify(Justify.Center).Grow().Hidden())
        .BetweenBars(bottom: false);

    /// <summary>
    /// The caller makes the emblem, so that it can keep the image in a page field and Init can set
    /// its picture later.
    /// </summary>
    private static Button Way(string name, string detail, Accent accent, Action onClick, Image emblem) =>
        Button.Card(accent, onClick, emblem, Title(name, accent), Text(detail, accent)).Grow();
}
