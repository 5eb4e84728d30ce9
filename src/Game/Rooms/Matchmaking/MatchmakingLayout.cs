/*
 * Builds the widget trees of the matchmaking page and of its failure pop-up. Build stores the
 * widgets it makes in the page's fields and wires the buttons to the page's methods, so the page
 * can later change texts and show or hide parts without searching the tree.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The matchmaking page, its notices, and the pop-up for when no room can be reached.</summary>
public static class MatchmakingLayout
{
    /// <summary>
    /// The dots get a fixed width, so the status text stays put as they go from none to three. The
    /// pill adds the same 50 to its left padding, 70 against 20, to keep the text centred.
    /// </summary>
    private const float DotsRoom = 50;

    /// <summary>
    /// Has to run before the page's Init, which already uses Stage and the labels assigned here.
    /// </summary>
    public static Widget Build(CMatchmaking_UIPage page) =>
        Page(null, null,
            page.Stage = new MatchStage().Grow(),
            Column(
                page.OpponentDeclinedObj = Heading("OPPONENT DECLINED MATCH").Colored(Palette.Red.Light).PopsIn(),
                Pill(page.gameStatusText = Heading().FontSize(50).MaxWidth(800),
                    page.OpponentPlayerSearchingText = Heading().FontSize(50).Left().Width(DotsRoom))
                    .Gap(2).Padding(DotsRoom + 20, 20, 20, 20),
                page.PwfCreateModesObj = RoomCode(page),
                page.colorManager = new CMatchmakingColorManager().PopsIn())
            .Justify(Justify.Center).Height(350).Margin(bottom: 20))
        .BetweenBars(bottom: false)
        .With(
            page.NoMatchFoundObj = Notice(page, "NO MATCH FOUND", Icons.Shield,
                "Nobody from that state is playing right now.", "PLAY ANY STATE", page.OnNoMatchFoundButtonClick),
            page.RivalNoMatchFoundObj = Notice(page, "NO ANSWER", Icons.Hourglass,
                "Your opponent can't play right now.", "PLAY SOMEONE ELSE", page.OnRivalCantPlayRightNowButtonClick),
            page.FriendNotAvailableObj = Notice(page, "NOBODY CAME", Icons.Friends,
                "Your friend is not available.", "PLAY SOMEONE ELSE", page.OnRivalCantPlayRightNowButtonClick));

    public static Widget Failed(CMatchmakingFailedPopUp_Page page) => Popup("MATCHMAKING FAILED", null,
        MascotLayout.Upset(Icons.NoWifi),
        Paragraph("We could not reach a game room. Check your connection and try again. No coins were taken.").Margin(0, 12),
        Button.Primary("BACK", page.OnBackClick)).Themed(Palette.Red);

    private static Widget RoomCode(CMatchmaking_UIPage page) =>
        Row(Column(0, Caption("ROOM CODE"), page.RoomCodeNumberText = Figure().FontSize(104)).Grow(),
            page.ShareCodeButtonObj = Button.Primary("SHARE", page.OnClickShareCode, Glyphs.Share))
        .Background(Skins.Panel).Padding(40, 16).Margin(40, 0);

    /// <summary>
    /// Offers two ways out: the page's common back action, or the given retry. The rival's and the
    /// friend's notices pass the same retry.
    /// </summary>
    private static Widget Notice(CMatchmaking_UIPage page, string title, Picture icon, string text, string retry, Action again) =>
        Prompt(title, page.onBackOnPopups, icon, Paragraph(text), Button.Primary(retry, again)).Themed(Palette.Blue);
}
