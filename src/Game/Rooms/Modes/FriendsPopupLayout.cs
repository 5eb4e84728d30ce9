/*
 * Builds the three overlays for playing with friends: the pop-up with its join and create tabs,
 * the cover for the time a room is sought, and the pop-up for a failed join. Widgets that the page
 * must reach later are stored in its fields as they are made, and taps go to its methods, so no
 * state is kept here. ModesLayout.Build adds the parts to the modes page, and
 * PlayWithFriendsLayout borrows CodeField.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The modes page's play-with-friends pop-up, and what covers it while a room is sought.</summary>
public static class FriendsPopupLayout
{
    private const int CodeLength = 4;

    /// <summary>Both tabs take the room of the larger, Ludo's choices to create a room, so that the pop-up keeps still.</summary>
    private const int PanelHeight = 744;

    /// <summary>
    /// All three parts start hidden. In the failure pop-up, the close action and the OK button
    /// share one handler, so both ways out do the same work.
    /// </summary>
    public static Widget[] Parts(CGameDisplay_UIPage page) =>
    [
        page.PWFObj = Popup("PLAY WITH FRIENDS", page.OnClosePWFPopupClick,
            page.FriendsTabs = Tabs(page.OnFriendsTabClick, "JOIN", "CREATE"),
            page.JoinPanel = Join(page).MinHeight(PanelHeight).Justify(Justify.Center),
            page.CreatePanel = Create(page).MinHeight(PanelHeight).Justify(Justify.Center),
            page.FriendsSharing = new BoardSharingOption())
            .Themed(Palette.Pink).Padding(0, TopBarHeight + 60, 0, TabBarHeight).Hidden(),
        page.PWFJoinLoadingObj = Overlay(Spinner(), Heading("Looking for the room")).Hidden(),
        page.PWFJoinFailedObj = Popup("CAN'T JOIN", page.OnClickPWFFail,
            MascotLayout.Upset(Icons.Key),
            Paragraph("No open room has this code. Check it with your friend and try again.").Margin(0, 12),
            Button.Primary("OK", page.OnClickPWFFail)).Themed(Palette.Red).Hidden(),
    ];

    /// <summary>
    /// Limits a code to four digits but sets no minimum, so an empty or short text can still reach
    /// the page that reads it. Without a callback, the caller has to read Text itself when the
    /// player confirms.
    /// </summary>
    public static InputField CodeField(Action<string>? changed = null) =>
        new InputField("Room code", TextStyles.Figure with { Size = 72 }, Palette.Muted.WithAlpha(0.4f))
        {
            MaxLength = CodeLength,
            DigitsOnly = true,
            Changed = changed,
        }.Background(Skins.Well()).Padding(48, 16).Size(480, 140).Align(Anchor.Center);

    private static Column Join(CGameDisplay_UIPage page) => Column(
        Shining(Icon(Icons.Friends, 230), reach: 420),
        Paragraph("Enter the code that your friend shared."),
        page.roomCodeInputField = CodeField(page.OnRoomCodeEnterUpdate),
        Row(Text("Entry"), Amount(Icons.Coin, $"{Stakes.FriendsRoom}")),
        Row(
            page.WatchButton = Button.Secondary("WATCH", page.OnSpectateRoomClick, Glyphs.Eye),
            page.JoinButton = Button.Primary("JOIN ROOM", page.OnJoinRoomClick).Grow()));

    private static Column Create(CGameDisplay_UIPage page)
    {
        var rules = page.Rules = new ToggleGroup(page.OnRulesChosen);
        // The order of the two rules matters: a group selects by index, as SeatChoice shows, where
        // its second option is 1. Both toggles must exist before Selected is set below.
        page.ModePanel = Row(Rule("SPEED", Icons.Bolt), Rule("CLASSIC", Icons.Crown));
        rules.Selected = CGameDisplay_UIPage.SpeedRules;
        return Column(
            page.ModePanel,
            page.FriendsSeats = new SeatChoice(page.OnSeatsChosen),
            Well(Row(Icon(Icons.CoinPile, 170), Column(0, Caption("TOTAL KITTY"), page.KittyText = Figure().FontSize(84)))),

            // Hidden until a voice service stands behind it.
            ListRow(Icon(Icons.Megaphone, 84), Lines("Voice chat", "Unlimited"),
                page.VoiceToggle = Switch(false, page.OnVoiceClick).Named("voice chat")).Hidden(),
            Button.Primary("CREATE ROOM", page.OnCreateRoomClick).Large());

        // Captures the one group, so that choosing either rule releases the other.
        Toggle Rule(string name, Picture icon) => Choice(rules, Row(12, Icon(icon, 76), Text(name))).Grow();
    }
}
