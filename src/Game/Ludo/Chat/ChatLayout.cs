using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The chat buttons, and the two windows, which rise from the bottom and leave most of the board in sight.</summary>
public static class ChatLayout
{
    /// <summary>
    /// How much of the screen's foot the panels leave to the table: the player's own row and its die, which stay in reach
    /// while a panel is open.
    /// </summary>
    public const float OwnRowHeight = 500;

    private static Skin Sheet => Skins.Plate(Palette.Panel, Palette.Line, 40);

    public static Widget Hud(CChatHUD page) => Layer(
        page.m_LeftBottomWordChat = Button.Glyph(Glyphs.Chat, page.OpenWordChatWindow, size: HudLayout.ButtonSide).Named("chat")
            .At(Anchor.BottomLeft, HudLayout.Edge, HudLayout.Edge),
        ThrowButton(page, 1, -190, 696), ThrowButton(page, 2, 490, 696), ThrowButton(page, 3, 490, -550));

    public static Widget Picker(CLudoNewEmojiPage page) => page.Picker.Also(picker => picker.Sheet.Background(Sheet));

    public static Widget WordWindow(CWordChatWindowPage page) => Window(page, Heading("Say something").Left().Grow(), null,
        LudoChat.lstofChatItem.Where(item => item.sprite is null)
            .Select(item => Entry(page, item, Text(item.message).FontSize(32).Padding(10, 0)).Height(92)));

    public static Widget EmojiWindow(CEmojiChatWindowPage page) =>
        Window(page, page.TargetText = Heading().Plain().Left().Grow(), Amount(Icons.Coin, page.BalanceText = Figure()),
            LudoChat.lstofChatItem.Where(item => item.sprite is not null).Select(item =>
                Entry(page, item, Row(8, Icon(item.sprite, 104), Amount(Icons.Coin, Figure($"{item.value}").FontSize(32))))
                    .Height(130)));

    private static Button ThrowButton(CChatHUD page, int corner, float x, float y) => page.EmojiButtons[corner] =
        Button.Glyph(Glyphs.Send, () => page.OpenEmojiChatWindow(corner), Palette.Pink, 60).Named($"throw {corner}")
            .At(x, TableView.BoardY + y).Hidden();

    private static Button Entry(ChatWindowPage page, LudoChatItem item, Widget face) =>
        new Button(() => page.Choose(item)).With(face).Background(Skins.Option);

    private static Widget Window(ChatWindowPage page, Widget title, Widget? balance, IEnumerable<Widget> entries) => Stack(
        new Button(page.CloseWindow) { Reacts = false }.Named("close chat").Cover().Margin(bottom: OwnRowHeight),
        Panel(Row(title, balance, Button.Close(page.CloseWindow)), Grid(4, 14, entries)).Named(Clips.Moving)
            .Background(Sheet).Width(1040).At(Anchor.Bottom, 0, OwnRowHeight)).Cover().RisesIn();
}
