/*
 * Builds the controls for two match pages and keeps two small display helpers beside them.
 * LudoScene passes Build and DiceChoice as layout functions when it adds those pages, and both
 * store the widgets they make in the page's own fields, so the page can reach them later. Taps go
 * back to the page's methods; only the microphone buttons keep state here.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The rows of controls above and below the table. The top one keeps clear of the banner advertisement.</summary>
public static class HudLayout
{
    public const string OwnBoard = "YOUR BOARD";
    public const string OpponentBoard = "THEIR BOARD";

    /// <summary>The bottom row's distance from the screen's edges, and the side of its buttons.</summary>
    public const float Edge = 30;
    public const float ButtonSide = 112;

    /// <summary>
    /// Negative because offsets grow upwards, so this lies below the top edge.
    /// </summary>
    private const float TopRow = -76;

    /// <summary>
    /// The emoji button starts 30 + 112 + 20 = 162 from the left, which leaves a button's width and
    /// a gap free in the corner.
    /// </summary>
    public static Widget Build(CInGameHUDPage page) => Layer(
        Pill(Icon(Icons.Die, 60), page.m_ModeText = Text().FontSize(32)).Height(84).At(Anchor.TopLeft, Edge - 8, TopRow - 6),
        page.PotPanel = Prize(Icons.CoinPile, page.KittyCoinsText = Figure()),
        page.PointsPanel = Prize(Icons.Points, page.EventsPointsText = Figure("0")),
        Row(18,
            page.m_RemoveLocalPlayer = Button.Glyph(Glyphs.People, page.OnRemovePlayerClick, size: 96).Named("remove a player"),
            page.VibrateButton = Button.Glyph(Glyphs.Vibrate, page.ShouldVibrate, size: 96).Named("vibrate"),
            page.pauseObj = Button.Glyph(Glyphs.Pause, page.OnPauseClick, size: 96).Named("pause"),
            page.MenuButton = Button.Glyph(Glyphs.Menu, page.OnBackClick, size: 96).Named("menu"))
                .At(Anchor.TopRight, -Edge, TopRow),
        page.EmojiButton = Button.Glyph(Glyphs.Emoji, page.OnEmojiClick, size: ButtonSide).Named("emoji")
            .At(Anchor.BottomLeft, Edge + ButtonSide + 20, Edge),
        page.VoiceButtons = Row(12, Mic("own microphone"), Mic("opponent's microphone")).At(Anchor.Bottom, -90, Edge + 12),
        page.BoardButton = Button.Quiet(OwnBoard, page.OnBoardToggleClick, Glyphs.Refresh).Small()
            .At(Anchor.BottomRight, -Edge, Edge + 8),
        page.previewGameObj = Row(
            Pill(page.m_MoveText = Text()).Height(92).Padding(36, 0),
            page.playObj = Button.Primary("Play", page.OnPlayClick).Small().Width(240),
            page.nextMoveObj = Button.Secondary("Next", page.OnNextMoveClick).Small().Width(240)).At(Anchor.Bottom, 0, Edge + 8));

    /// <summary>
    /// Tab order matters: OnChoice reads tab 0 as one die, and OfferChoice selects by the same
    /// numbers.
    /// </summary>
    public static Widget DiceChoice(CSpeedLudoGameHud page) =>
        Layer((page.Choice = Tabs(page.OnChoice, "ONE DIE", "TWO DICE")).Width(640).At(Anchor.Bottom, 0, Edge + 8));

    public static void ShowSwitch(Button button, bool isOn) => button.Accented(isOn ? Palette.Green : Palette.Grey);

    /// <summary>A gain rises into the total, and a loss drops out of it.</summary>
    public static void FloatPoints(Widget total, long change)
    {
        // The format writes the sign itself: 250 gives "+250" and -40 gives "-40".
        var text = total.Add(Title($"{change:+0;-0}", change > 0 ? Palette.Green : Palette.Red).FontSize(52).At(0, -90));
        text.Position = Vector3.UnitY * (change > 0 ? -70 : 0);
        Tween.Move(text, Vector3.UnitY * (change > 0 ? 0 : -70), 1.2f).Eased(Ease.OutCubic);
        // The fade waits until second 1 and ends at 1.5, after the 1.2-second move; destroying the
        // label then keeps old ones from piling up on the total.
        Tween.Fade(text, 0, 0.5f).After(1).Then(text.Destroy);
    }

    /// <summary>It only shows whether it is muted; the match carries no voice.</summary>
    private static Button Mic(string name)
    {
        bool isOpen = true;
        var button = Button.Glyph(Glyphs.Sound, () => { }, Palette.Green, 88).Named(name);
        // Set after creation because the handler needs the button itself. Each button captures its
        // own isOpen, so the first tap turns it grey.
        button.OnClick = () => ShowSwitch(button, isOpen = !isOpen);
        return button;
    }

    /// <summary>
    /// Both panels get the same position, so they would overlap if shown together.
    /// </summary>
    private static Widget Prize(Picture icon, Label amount) =>
        Pill(Icon(icon, 80), amount.MaxWidth(190)).Height(96).MinWidth(240).At(Anchor.Top, 0, TopRow);
}
