/*
 * Builds the page's list, with a line of text for when it is empty, and an arrow at either side,
 * which the page shows only when it steps through games singly.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the more-games page.</summary>
public static class MoreGamesLayout
{
    public static Widget Build(CMoreGame_UIPage page) => Page("MORE GAMES", page.OnBackClick,
        page.Content = List("There are no other games to show just now.", Icons.Rocket).Gap(28)).With(
        page.LeftArrow = Button.Glyph(Glyphs.Left, page.OnLeftArrowClick, Palette.Blue).At(Anchor.Left, 40, 0),
        page.RightArrow = Button.Glyph(Glyphs.Right, page.OnRightArrowClick, Palette.Blue).At(Anchor.Right, -40, 0));
}
