/*
 * Builds the pop-up from the page's two handlers: NO and the pop-up frame share OnNoClick, which
 * hides the page, so only YES leads to World.Quit.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The question whether to quit.</summary>
public static class QuitGameLayout
{
    public static Widget Build(CQuitGamePopUp_UIPage page) =>
        Popup("QUIT GAME", page.OnNoClick,
            MascotLayout.Upset(Icons.Question),
            Column(6, Heading("Going so soon?"), Paragraph("Do you really want to leave Zuvo Games?")).Margin(bottom: 12),
            Row(Button.Danger("YES", page.OnYesClick).Grow(), Button.Primary("NO", page.OnNoClick).Grow()));
}
