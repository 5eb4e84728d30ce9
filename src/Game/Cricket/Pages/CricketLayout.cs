/*
 * Builds the widget trees for playing and for watching, and wires their buttons to the game's
 * handlers. Build stores each screen in a field of canvasScript as it goes, so that the page can
 * reach it later, while ForSpectator needs only a scorecard and a way to leave.
 */
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesCricket;

/// <summary>Lays out the scene's canvas, from back to front.</summary>
internal static class CricketLayout
{
    /// <summary>
    /// The assignments are arguments, so each field is filled in the order of the layers, and a
    /// later widget lies over the earlier ones: the pause popup covers the end screens. All but the
    /// shade start hidden.
    /// </summary>
    public static Canvas Build(canvasScript page, logicScript logic, soundScript sound) => new Canvas().With(
        page.PostProcessing = Shade(),
        page.fadePanel = new Widget().Background(Skin.Solid(Palette.Well)).Cover().Hidden(),
        page.titleText = TitleScreen(logic.handleTicket).Hidden(),
        page.Hud = new MatchHud(logic.handlePause, logic.ReshotProcess).Hidden(),
        page.splitObj = new SplitHud(logic.handlePause).Hidden(),
        page.missionObj = new MissionMenu(logic.handlePlayButton, logic.handleMidGameExit).Hidden(),
        page.PracticeEndScreen = new PracticeEndScreen(logic.handleRetry, logic.handleMidGameExit).Hidden(),
        page.MultiplayerEndScreen = new MatchEndScreen(Button.Primary("EXIT", logic.handleExit, Glyphs.Exit)).Hidden(),
        page.SplitEndScreen = new MatchEndScreen(Row(
            Button.Secondary("MENU", logic.handleMidGameExit).Grow(),
            Button.Primary("PLAY AGAIN", logic.handleRetrySplit).Grow())).Hidden(),
        page.pauseObj = Pause(logic, sound).Hidden());

    /// <summary>
    /// Also gives the match its Scorecard, which WatchedMatch uses from its first frame.
    /// </summary>
    public static Canvas ForSpectator(WatchedMatch match) =>
        new Canvas().With(match.Scorecard = new MatchEndScreen(Button.Secondary("LEAVE", match.Leave, Glyphs.Exit)));

    /// <summary>Darkens the foot of the picture, which draws the eye up the pitch.</summary>
    private static Widget Shade() =>
        new Widget().FillX().Height(420).At(Anchor.Bottom).Background(new Skin("cricket/shade", (canvas, rect) =>
            canvas.Fill(Shape.Box(rect), Palette.Well.WithAlpha(0), Palette.Well.WithAlpha(0.45f))));

    /// <summary>No tickets are on sale, so their button stays hidden.</summary>
    private static Widget TitleScreen(Action onTicket) => Layer(
        Column(0, Icon(Icons.Cricket, 280).Floating(), Title("CRICKET", Palette.Teal).FontSize(150))
            .At(Anchor.Top, 0, -170).PopsIn(),
        Button.Secondary("TICKETS", onTicket, Icons.Ticket).At(Anchor.Bottom, 0, 300).Hidden(),
        Pill(Icon(Icons.Hand, 72), Text("Swipe to bat. Time it well for a six!")).At(Anchor.Bottom, 0, 160));

    /// <summary>
    /// The popup does not halt play: updateAfterThrow only ignores swipes while it is up, which is
    /// what the caption warns of. Closing the popup and pressing RESUME run the same handler.
    /// </summary>
    private static Widget Pause(logicScript logic, soundScript sound) => Popup("PAUSE", logic.handleResume,
        Caption("The bowler keeps bowling."),
        Setting(Glyphs.Sound, "Sound", Switch(soundScript.SoundOn, sound.SoundToggle)),
        Setting(Glyphs.Music, "Music", Switch(soundScript.MusicOn, sound.MusicToggle)),
        Row(Button.Danger("LEAVE", logic.handleMidGameExit).Grow(), Button.Primary("RESUME", logic.handleResume).Grow()));
}
