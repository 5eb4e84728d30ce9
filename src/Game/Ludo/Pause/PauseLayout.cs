/*
 * Builds the match's popups and wires their controls to the page passed in. Panel, Menu and
 * ExitConfirmation also store widgets they create in the page's fields, so the page can reach them
 * afterwards. Menu and ExitConfirmation register their controls with the page's cursor too,
 * pairing each with the action its click runs.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The pages that hold a match up or lead out of it.</summary>
public static class PauseLayout
{
    public static Widget Panel(CLudoPauseScreen page)
    {
        // RESUME and the popup's own dismissal share OnNoClick; QUIT alone runs OnYesClick.
        var frame = Popup("MENU", page.OnNoClick,
            Icon(Icons.Ludo, 220),
            Switched(Glyphs.Sound, "Sound", page.SoundText = Text("Sound"), page.Sound_Slider = Switch(true, page.SoundToggle)),
            Switched(Glyphs.Music, "Music", page.MusicText = Text("Music"), page.MusicSlider = Switch(true, page.MusicToggle)),
            page.WarningText = Caption().Wrapped(),
            Row(page.QuitButton = Button.Danger("QUIT", page.OnYesClick).Named("QUIT").Grow(),
                page.ResumeButton = Button.Primary("RESUME", page.OnNoClick).Named("RESUME").Grow()));
        // The title label belongs to the frame, so it can be stored only once Popup has returned.
        page.Title = frame.TitleLabel;
        return frame;
    }

    /// <summary>A setting whose name the page writes in the player's language; the switch keeps its English name.</summary>
    private static Row Switched(Picture glyph, string name, Label text, Toggle control) =>
        ListRow(Icon(glyph, 60), text.Left().Grow(), control.Named(name));

    /// <summary>
    /// Both switches discard their new value and call the handler that the cursor also calls, so
    /// that handler gets no state as an argument.
    /// </summary>
    public static Widget Menu(CPauseMenuPage page) => Popup("PAUSED", page.OnBackClick,
        Icon(Icons.Ludo, 220),
        Column(0,
            page.Cursor.Add(Setting(Glyphs.Music, "Music", page.Music = Switch(true, _ => page.OnMusicClick())),
                page.OnMusicClick),
            page.Cursor.Add(Setting(Glyphs.Sound, "Effects", page.Effects = Switch(true, _ => page.OnSFXClick())),
                page.OnSFXClick),
            Item(page.Cursor, Button.Secondary("RULES", page.OnRuleClick, Glyphs.Help)),
            Item(page.Cursor, Button.Primary("RESUME", page.OnInformationClick, Glyphs.Play)),
            Item(page.Cursor, Button.Danger("QUIT", page.OnQuit, Glyphs.Exit))));

    /// <summary>
    /// Also runs on the finished popup, because its title label does not exist while the arguments
    /// are built.
    /// </summary>
    public static Widget ExitConfirmation(CExitScreenPage page) => Popup(CExitScreenPage.MatchTitle, page.OnNoClick,
        Icon(Icons.Warning, 220),
        page.Question = Heading(CExitScreenPage.MatchQuestion).Wrapped(),
        page.m_exitText = Paragraph(),
        Row(0, Item(page.Cursor, page.YesButton = Button.Danger("YES", page.OnYesClick)).Grow(),
            Item(page.Cursor, page.NoButton = Button.Primary("NO", page.OnNoClick)).Grow()))
        .Also(popup => page.Title = popup.TitleLabel)
        .Themed(Palette.Red);

    public static Widget BackConfirmation(CPopupBackPage page) => Prompt("GO BACK?", page.OnNoClick, Icons.Question,
        Text("Do you want to leave?"), Button.Danger("YES", page.OnYesClick), Button.Primary("NO", page.OnNoClick));

    /// <summary>
    /// The button must already have its click handler, since the cursor is given that same action.
    /// </summary>
    private static Widget Item(KeyCursor cursor, Button button) => cursor.Add(button, button.OnClick!);
}
