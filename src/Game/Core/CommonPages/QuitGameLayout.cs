using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The question whether to quit.</summary>
public static class QuitGameLayout
{
    public static Widget Build(CQuitGamePopUp_UIPage page) =>
        Prompt("QUIT GAME", page.OnNoClick, Icons.Question, Paragraph("Do you really want to leave Zuvo Games?"),
            Button.Danger("YES", page.OnYesClick),
            Button.Primary("NO", page.OnNoClick));
}
