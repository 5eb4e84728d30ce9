/*
 * Builds the widget trees of the small pages and ties them to the page objects behind them.
 * Buttons and switches call a page's handlers, while labels and groups that change later are
 * stored in its fields as the tree is built. A tree must therefore exist before its page writes to
 * those fields.
 */
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Carrom;

/// <summary>The scene's small pages.</summary>
public static class PagesLayout
{
    public static Widget Emoji(CCarromEmojiPage page) => new EmojiPicker(lift: 160);

    /// <summary>
    /// The spectator's wording and the state of both switches are read once, when the tree is
    /// built; a switch never stored counts as on. The debug row is built regardless, and the page
    /// shows or hides it when enabled.
    /// </summary>
    public static Widget Exit(CCarromExitPage page) =>
        Popup("LEAVE MATCH?", page.OnContinueClick,
            Icon(Icons.Carrom, 220),
            Paragraph(Match.IsSpectator ? "The match goes on without you." : "The clock keeps running. If you leave, you lose."),
            Setting(Glyphs.Sound, "Sound", Switch(Prefs.GetBool(CCarromSoundManager.SoundKey, true), page.SoundToggle)),
            Setting(Glyphs.Music, "Music", Switch(Prefs.GetBool(CCarromSoundManager.MusicKey, true), page.MusicToggle)),
            page.DebugObjs = Row(
                Column(8,
                    DebugValue("Power", step => Match.Game.debugPowerVal += step),
                    DebugValue("Aim", step => Match.Game.debugAimVal += step),
                    DebugValue("Slide", step => Match.Game.debugSlideVal += step)),
                Column(0, page.AILevelText = Figure(), page.ProbalitiesText = Caption().FontSize(28))),
            Row(Button.Danger("EXIT", page.OnExitClick), Button.Primary("CONTINUE", page.OnContinueClick)));

    public static Widget GameOver(CCarromGameOverPage page) =>
        Popup("GAME OVER", null,
            Icon(Icons.Trophy, 240),
            page.PlayerNameText = Title().Plain().Hidden(),
            page.PlayerWinLossText = Title().Plain(),
            page.NetworkStatusText = Caption(),
            Button.Primary("HOME", page.OnHomeClick));

    /// <summary>
    /// Cancelling reports no win and borrows the exit page's way out, which does not need that page
    /// to be open.
    /// </summary>
    public static Widget MatchMaking(CCarromMatchMakingPage page) =>
        Overlay(Spinner(), page.MatchMakingText = Heading("Connecting"),
            page.JoinButton = Button.Primary("JOIN", page.OnJoinRoomClick),
            Button.Quiet("CANCEL", () => Match.Pages.GetPage<CCarromExitPage>().Leave(hasWon: false)));

    /// <summary>A title over the waiting board, which the page leaves clear between its name and its two choices.</summary>
    public static Widget PlayerModes(CCarromPlayerModesPage page) => Layer(
        Row(24, Icon(Icons.Carrom, 190).Floating(), Title("CARROM", Palette.Gold).FontSize(150)).At(Anchor.Top, 0, -150).PopsIn(),
        Column(28,
                Button.Primary("SINGLE PLAYER", page.SinglePlayerClick).Large(),
                Button.Secondary("MULTIPLAYER", page.MultiPlayerClick).Large())
            .At(Anchor.Bottom, 0, 60).PopsIn());

    public static Widget Start(CCarromStartPage page) =>
        Prompt("PLAY ONLINE", null, Icons.Globe, Paragraph("Meet whoever else is waiting."),
            Button.Primary("CONNECT", page.ConnectToLumbra));

    /// <summary>
    /// The function must return the new value: adding 0 reads it for the first text, and a press
    /// shows what the addition returned. With a step of 2, a value of 10 becomes 12 or 8.
    /// </summary>
    private static Widget DebugValue(string name, Func<int, int> add)
    {
        var label = Text($"{name} {add(0)}").Width(200);
        return Stepper(() => Change(-CCarromExitPage.DebugStep), label, () => Change(CCarromExitPage.DebugStep));

        void Change(int step) => label.Text = $"{name} {add(step)}";
    }
}
