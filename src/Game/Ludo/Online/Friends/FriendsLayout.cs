/*
 * Builds the widget trees of the friends' pages. Apart from the join popup's, the builders store
 * the widgets that change later in the page's own fields, so a tree must be built before its page
 * is shown: CPlayWithFriend_CreateInfo.OnShow, for one, writes straight to Win and WinAmountText.
 * Presses go back to the page's handlers. Frames start with an empty title, and their title label
 * is bound to a term key afterwards through page.Term.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The friends' rooms: the way in, the host's room, the friend's wait and the two popups that explain them.</summary>
public static class FriendsLayout
{
    /// <summary>
    /// Passed to the code field as a maximum, not as a required length.
    /// </summary>
    private const int CodeDigits = 6;

    /// <summary>
    /// The StakeLayout calls also fill the page's Variant, stake, prize and balance fields.
    /// ShowCommon and ShowRoom use those without a null check, so leaving out one of these parts
    /// breaks the show.
    /// </summary>
    public static Widget Menu(CPlayWithFriendMenuPage page) =>
        Page("", page.OnBackClick,
            Shining(Icon(Icons.Friends, 250), 440).Grow(),
            StakeLayout.SectionTerm(page, "LobbyColourText"),
            StakeLayout.Colors(page),
            StakeLayout.Rules(page),
            StakeLayout.Stake(page),
            Row(16,
                page.mainCreateButtonObj = page.Term(Button.Primary("", page.OnCreateClick, Glyphs.Plus), "FriendsCreateText"),
                Button.Glyph(Glyphs.Info, page.OnCreateInfoClick, Palette.Violet, 84).Named("about creating")),
            Card(Palette.Blue,
                Row(16,
                    page.inputObj = Field("", maxLength: CodeDigits, digitsOnly: true).Named("room code").Grow(),
                    page.joinRoomButtonObj = page.Term(Button.Secondary("", page.OnJoinClick), "FriendsJoinText"),
                    Button.Glyph(Glyphs.Info, page.OnJoinInfoClick, Palette.Violet, 84).Named("about joining")),
                page.joinAndConnectedText = Text(" ").Colored(Palette.Gold.Light))
            .Gap(12).Padding(28, 20))
        .WithActions(StakeLayout.Balances(page))
        .Also(frame => page.Term(frame.TitleLabel, "FriendsMenuTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The seats are assigned to the page inside the argument list, so the grid and the page hold
    /// the same objects.
    /// </summary>
    public static Widget Create(CCreateMenuPage page) =>
        Page("", page.OnBackClick,
            Card(Palette.Gold,
                page.Term(Caption(), "RoomCodeText"),
                page.shareCodeText = Title(on: Palette.Gold).FontSize(130),
                page.shareButtonObj = page.Term(Button.Secondary("", page.OnShareButtonClicked, Glyphs.Share), "RoomShareText"))
            .Gap(12).Padding(40, 28).Margin(0, 24),
            Seats(page.ownSeat = new OnlineSeat(Palette.Green, 190), page.friendSeats = FriendSeats()).Grow(),
            page.Term(Caption(), "RoomWaitingText"),
            page.playButtonObj = page.Term(Button.Primary("", page.OnPlayButtonClicked), "RoomStartText").Large().Margin(0, 24))
        .Also(frame => page.Term(frame.TitleLabel, "FriendsTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The code and entry labels are created without text and kept in m_RoomCode and m_EntryAmount.
    /// There is no start button here, only a spinner with the waiting text.
    /// </summary>
    public static Widget Join(CJoinMenuPage page) =>
        Page("", page.OnBackClick,
            Card(Palette.Gold, page.Term(Caption(), "RoomCodeText"), page.m_RoomCode = Title(on: Palette.Gold).FontSize(130),
                    Row(16, page.Term(Text(on: Palette.Gold), OnlineTerms.RoomEntry),
                        Amount(Icons.Coin, page.m_EntryAmount = Title(on: Palette.Gold).FontSize(72))))
                .Gap(12).Padding(40, 28).Margin(0, 24),
            Seats(page.ownSeat = new OnlineSeat(Palette.Green, 190), page.otherSeats = FriendSeats()).Grow(),
            Pill(Spinner(56), page.Term(Text(), "RoomWaitingHostText")).Gap(16).Padding(28, 12).Margin(0, 40))
        .Also(frame => page.Term(frame.TitleLabel, "FriendsTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The frame and the button share OnOKClick, so either one leads on to the join popup the first
    /// time.
    /// </summary>
    public static Widget CreateInfo(CPlayWithFriend_CreateInfo page) =>
        Popup("", page.OnOKClick,
            Shining(Icon(Icons.Friends, 220), 380),
            page.Term(Paragraph(), "CreateInfoText"),
            Row(16, Icon(Icons.Trophy, 90), page.Win = Heading(), Amount(Icons.Coins, page.WinAmountText = Figure().FontSize(64))),
            page.Term(Button.Primary("", page.OnOKClick), "FriendsOkText"))
        .Also(frame => page.Term(frame.TitleLabel, "CreateInfoTitleText"))
        .Themed(Palette.Blue);

    /// <summary>
    /// Nothing is stored in the page, since its texts are all fixed terms.
    /// </summary>
    public static Widget JoinInfo(CPlayWithFriend_JoinInfo page) =>
        Popup("", page.OnOKClick,
            Shining(Icon(Icons.Key, 200), 360),
            page.Term(Paragraph(), "JoinInfoText"),
            page.Term(Button.Primary("", page.OnOKClick), "FriendsOkText"))
        .Also(frame => page.Term(frame.TitleLabel, "JoinInfoTitleText"))
        .Themed(Palette.Blue);

    /// <summary>
    /// Index runs over 1, 2 and 3, so the strips are filled with 3, 6 and 9. The remainder keeps
    /// the colour index inside the palette if that has fewer than four entries. New seats are made
    /// on each call.
    /// </summary>
    private static OnlineSeat[] FriendSeats() =>
        [.. Enumerable.Range(1, 3).Select(index => new OnlineSeat(Palette.Festive[index % Palette.Festive.Count], 190)
            .Also(seat => seat.Strip.Fill(index * 3)))];

    /// <summary>
    /// Needs at least three friends' seats; a shorter array throws, and further ones would not be
    /// shown.
    /// </summary>
    private static Widget Seats(OnlineSeat own, OnlineSeat[] friends) => Grid(2, 40, own, friends[0], friends[1], friends[2]);
}
