using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The boards to choose from, one row each under the title.</summary>
public static class BoardSelectionLayout
{
    public static Widget Build(CBoardSelectionPage page) => Page("", page.CloseWindow,
        page.Term(Caption(), "ChooseBoardInfoText").Wrapped(),
        Scroll(page.m_Parent = Column(18).FillX()).Grow().FillX())
        .Also(frame => page.Term(frame.TitleLabel, "BoardsTitleText"))
        .Also(_ => (page.m_BoardRow, page.m_ClassicBoardobj) = (BoardRowLayout.Board, BoardRowLayout.Classic))
        .Themed(Palette.Ocean);
}
