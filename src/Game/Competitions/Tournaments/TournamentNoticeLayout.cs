/*
 * Builds two blue pop-ups whose closing buttons all call their page's OnBackClick, so the page
 * decides what closing does.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The tournaments' two small pop-ups.</summary>
internal static class TournamentNoticeLayout
{
    /// <summary>
    /// The paragraph is created without text and kept in InfoDescription, through which the page
    /// can fill it in.
    /// </summary>
    public static Widget Information(CZuvoTournamentInformationUIPage page) =>
        Popup("HOW IT WORKS", page.OnBackClick,
            Icon(Icons.Trophy, 170),
            Well(page.InfoDescription = Paragraph().FontSize(34).Left()).Padding(32),
            Button.Primary("GOT IT", page.OnBackClick))
        .Themed(Palette.Blue);

    public static Widget GameLaunch(CZuvoTournamentGameLaunchPage page) =>
        Popup("GET READY", page.OnBackClick, Icon(Icons.Trophy, 240).Floating(), Text("Waiting for your opponent"), Spinner())
        .Themed(Palette.Blue);
}
