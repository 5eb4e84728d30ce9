using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The tournament's search: the player against one seat that waits for a person.</summary>
public static class TournamentMatchmakingLayout
{
    public static Widget Build(CTournamentMatchMakingPage page)
    {
        var panel = new SearchPanel(1);
        panel.With(panel.Back = page.Term(Button.Secondary("", page.OnBackClick, Glyphs.Back), "MatchmakingBackText").Margin(0, 24));
        page.twoPanelObj = panel;
        return Page("", null, panel)
            .Also(frame => page.Term(frame.TitleLabel, "TourMatchmakingTitleText"))
            .Themed(Palette.Night);
    }
}
