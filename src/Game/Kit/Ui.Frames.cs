namespace Zuvo.Kit;

public static partial class Ui
{
    /// <summary>The room that the hub's two bars take.</summary>
    public const float TopBarHeight = 180;
    public const float TabBarHeight = 180;

    /// <summary>Covers its parent and stops taps. In a game's scene it would hide the cameras' picture.</summary>
    public static Widget Backdrop(Accent? accent = null) =>
        new Widget().Background(Skins.Backdrop(accent ?? Palette.Night)).Cover().Blocking();

    /// <summary>
    /// A whole screen: backdrop, title bar and a column. A null title leaves the bar out; a null handler, the button.
    /// </summary>
    public static PageFrame Page(string? title, Action? onBack, params IEnumerable<Widget?> children) =>
        new PageFrame(title, onBack).Also(page => page.Body.With(children));

    /// <summary>A column on a sheet that springs in over the dimmed screen. A null handler leaves the close button out.</summary>
    public static PopupFrame Popup(string? title, Action? onClose, params IEnumerable<Widget?> children) =>
        new PopupFrame(title, onClose).Also(popup => popup.Body.With(children));

    /// <summary>A popup of a picture, a sentence and a row of buttons.</summary>
    public static PopupFrame Prompt(string title, Action? onClose, Picture? icon, Label message, params Button[] buttons) =>
        Popup(title, onClose,
            icon == null ? null : Icon(icon, 240),
            message.Wrapped().Margin(0, 12),
            Row(buttons.Select(button => buttons.Length > 1 ? button.Grow() : button)));

    /// <summary>A centred column straight on the dimmed screen: waiting, or a reward's big moment.</summary>
    public static Widget Overlay(params IEnumerable<Widget?> children) =>
        Stack(Column(32, children).Named(Clips.Moving).FillX().Padding(60))
            .Background(Skin.Solid(Palette.DeepDim)).Cover().Blocking().SpringsIn();

    /// <summary>A clear sheet over the whole screen for pinned parts, such as a bar or a game's controls.</summary>
    public static Widget Layer(params IEnumerable<Widget?> children) => Stack(children).Cover().FadesIn();
}
