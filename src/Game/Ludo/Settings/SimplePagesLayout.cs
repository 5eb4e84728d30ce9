/*
 * Builds five small pages, the loading overlay, three pop-ups and the list of boards, and a row
 * for a single board. Each builder takes its page, wires the page's handlers to the buttons and
 * gives texts by key. Where the page has to reach a widget later, as with the die icon or the
 * list, the builder assigns it to a field of the page.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The spinners, the notices of an old app and of a lost connection, and the boards on offer.</summary>
public static class SimplePagesLayout
{
    private const float SpinnerSize = 200;
    private const float BoardPreview = 150;

    /// <summary>
    /// An overlay with no button or back action of its own, so the player has nothing to press here
    /// to close it.
    /// </summary>
    public static Widget Loading(CLoadingPage page) => Overlay(
        page.rotate = Icon(Icons.Die, SpinnerSize),
        page.Term(Heading(""), "LoadingText"));

    /// <summary>
    /// The pop-up's back action and the OK button share one handler, so both ways out do the same.
    /// </summary>
    public static Widget Downloading(CAssetBundleDownloadingPage page)
    {
        var popup = Popup("", page.OnOkClick,
            page.rotate = Icon(Icons.Die, SpinnerSize),
            page.Term(Paragraph(""), "DownloadingText", LudoFont.Medium),
            page.Term(Button.Primary("OK", page.OnOkClick), "OkText")).Themed(Palette.Blue);
        page.Term(popup.TitleLabel, "PleaseWaitText");
        return popup;
    }

    public static Widget ForceUpdate(CForceUpdatePage page)
    {
        // The null takes the place of the back action that the other pop-ups pass, which leaves
        // the update button as the one handler wired here.
        var popup = Popup("", null,
            Icon(Icons.Rocket, 260).Floating(),
            page.Term(Paragraph(""), "ForceUpdateText", LudoFont.Medium),
            page.Term(Button.Primary("UPDATE", page.OnOkButtonClick), "UpdateText")).Themed(Palette.Violet);
        page.Term(popup.TitleLabel, "NewVersionText");
        return popup;
    }

    public static Widget NoInternet(CNoInternetConnectionPage page)
    {
        var popup = Popup("", page.OnOkClick,
            Icon(Icons.NoWifi, 240),
            page.Term(Paragraph(""), "NoInternetText", LudoFont.Medium),
            page.Term(Button.Primary("OK", page.OnOkClick), "OkText")).Themed(Palette.Red);
        page.Term(popup.TitleLabel, "NoConnectionText");
        return popup;
    }

    /// <summary>
    /// The list is made without rows and kept in page.Boards to be filled later; BoardRow makes a
    /// row for one board. Grow lets the list take the height that the picture and the paragraph
    /// leave.
    /// </summary>
    public static Widget MoreBoards(CMoreBoardsMenuPage page)
    {
        var frame = Page(null, page.OnBackClick).Themed(Palette.Ocean);
        page.Term(frame.TitleLabel, "MoreBoardsText");
        frame.Body.With(
            Shining(Icon(Icons.Ludo, 320)),
            page.Term(Paragraph(""), "MoreBoardsBodyText", LudoFont.Medium),
            page.Boards = List("").Grow());
        return frame;
    }

    /// <summary>A board with its own picture, drawn as the match table draws that board.</summary>
    public static Widget BoardRow(CBoardItemAsPlatform board) =>
        ListRow(Icon(BoardPicture.Of(board.AssetName), BoardPreview), Text(ShopTerms.BoardName(board.BoardName)).FontSize(44).Left().Grow())
            .Named(board.BoardName);
}
