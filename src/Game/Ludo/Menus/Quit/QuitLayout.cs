/*
 * Builds the exit popup, whose own close action answers No. Yes must be added to the highlights
 * before No, since the page lights them by index, 0 and 1.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The exit question.</summary>
public static class QuitLayout
{
    public static Widget Build(CQuitPage page) => Popup("", page.OnNoClick,
        Icon(Icons.Ludo, 240),
        page.Term(Heading().Wrapped(), "QuitText"),
        Row(0,
            page.Highlights.Add(page.Term(Button.Danger("YES", page.OnYesClick), "YesText")).Grow(),
            page.Highlights.Add(page.Term(Button.Primary("NO", page.OnNoClick), "NoText")).Grow()).FillX())
        .Also(popup => page.Term(popup.TitleLabel, "QuitTitleText"))
        .Themed(Palette.Red);
}
