/*
 * Builds the widgets for three pages and wires their buttons to the page's own handlers. Build
 * also stores the parts it makes in the page's fields, so those fields hold this layout's widgets
 * only once it has run. The two notices store nothing.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The lobby chooser and its two notices.</summary>
public static class LobbyLayout
{
    public static Widget Build(CQuickPlayPopUp_UIPage page)
    {
        // An entry's index is its place in Venue.All, so reordering the venues changes which lobby
        // an entry stands for.
        page.PopUpList = [.. Venue.All.Select((_, index) => new CQuickPlayPopUpElement(index, page.OnEntryClick))];
        // The pulse belongs to the stack around the arrow, not to the button, so the animator is
        // fetched from the stack.
        var right = Stack(page.RightArrow = Arrow(Glyphs.Right, page.OnMoveRight)).At(Anchor.Right, 40, 0).Pulsing(1.25f);
        page.ArrowPulse = right.Get<Animator>()!;
        return Popup("", page.OnBackClick,
            Stack(page.PopUpList).With(
                page.LeftArrow = Arrow(Glyphs.Left, page.OnMoveLeft).At(Anchor.Left, -40, 0),
                right,
                page.IncreaseBetPanel = Tag("RAISE THE STAKE, WIN MORE", Palette.Red).At(Anchor.Top, 0, 16).PopsIn()),
            page.PlayersSelectionTab = new SeatChoice(page.OnSeatsChosen),
            page.Sharing = new BoardSharingOption())
            .Also(popup => page.HeaderText = popup.TitleLabel);
    }

    public static Widget IncreaseBet(CIncreaseBetPopUp_UIPage page) => Prompt("AIM HIGHER", page.OnOkayClick, Icons.CoinPile,
        Paragraph("You have the coins for a bigger lobby. Raise the stake to win more!"),
        Button.Primary("OKAY", page.OnOkayClick));

    public static Widget HigherLevel(CHigherLobbyLevelPopUp_UIPage page) => Prompt("TOUGH LOBBY", page.OnCloseClick, Icons.Shield,
        Paragraph("This lobby is meant for players of a higher level. Expect a hard match!"),
        Button.Primary("GOT IT", page.OnCloseClick));

    private static Button Arrow(Picture glyph, Action onClick) => Button.Glyph(glyph, onClick, Palette.Gold, size: 112);
}
