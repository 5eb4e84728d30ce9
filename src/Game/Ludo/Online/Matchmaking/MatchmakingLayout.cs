using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The online search: a layout for one opponent and another for three, of which the page shows one.</summary>
public static class MatchmakingLayout
{
    public static Widget Build(CMatchMakingMenuPage page) => Page("", null,
            page.twoPanelObj = Layout(page, new SearchPanel(1)),
            page.fourPanelObj = Layout(page, new SearchPanel(3)))
        .Also(frame => page.Term(frame.TitleLabel, "MatchmakingTitleText"))
        .Themed(Palette.Ocean);

    private static SearchPanel Layout(CMatchMakingMenuPage page, SearchPanel panel)
    {
        panel.With(panel.Back = page.Term(Button.Secondary("", page.OnBackClick, Glyphs.Back), "MatchmakingBackText").Margin(0, 24));
        return (SearchPanel)panel.Hidden();
    }
}
