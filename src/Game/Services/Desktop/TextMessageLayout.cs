/*
 * Lays out a text message as one wide button, so a tap anywhere on the card runs the dismiss
 * callback; the number is shown after a fixed +91 and the body below it.
 */
using Zuvo.Kit;
using Zuvo.Platform;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A text message as a phone's notification shows it: a card that drops from the top edge.</summary>
public static class TextMessageLayout
{
    /// <summary>
    /// The card's widget carries this name, so a search by name should use the constant.
    /// </summary>
    public const string Name = "text message";

    private const float Width = 1000;
    private const float Edge = 30;

    public static Widget Notification(TextMessage message, Action dismiss) => Button.Bare(dismiss,
            Row(28,
                Icon(Icons.Chat, 110),
                Column(6,
                    Row(12, Caption("MESSAGES").FontSize(30), Caption("now").FontSize(30).Colored(Palette.Gold.Light)),
                    Caption($"To +91 {message.Number}").FontSize(30).Left(),
                    Paragraph(message.Body).FontSize(44).Left()).AlignChildren(Anchor.Left).Grow())
            .Padding(36, 28)
            .Background(Skins.Sheet))
        .Named(Name).Width(Width).At(Anchor.Top, 0, -Edge).PopsIn();
}
