/*
 * Stacks the pop-up's picture, two texts, countdown and button, keeping the three labels in the
 * page's fields for Init to fill; the button closes the pop-up by the same method as the frame
 * does.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the new-season pop-up.</summary>
public static class NewSeasonLayout
{
    public static Widget Build(CNewSeasonPopUp_UIPage page) => Popup("NEW SEASON", page.OnBackClick,
        Shining(reach: 720, prize: Row(0,
            Icon(MascotArt.Quoma(MascotArt.Mood.Cheering, Icons.Trophy), 380).Floating(),
            Icon(Icons.Podium, 280))),
        page.SeasonHeaderText = Figure(),
        page.SeasonBodyText = Paragraph(),
        Well(Caption("SEASON ENDS IN"), Amount(Icons.Hourglass, page.SeasonEndsTimerText = Heading().Width(560))),
        Button.Primary("LET'S GO", page.OnBackClick));
}
