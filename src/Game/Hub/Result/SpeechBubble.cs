/*
 * Shows a short text in a white rounded box with a tail pointing down; Say both sets the words and
 * decides whether the bubble is seen.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A few words over a player's panel.</summary>
public sealed class SpeechBubble : Widget
{
    private static readonly Picture Tail =
        new("bubble/tail", 44, 24, canvas => canvas.Fill(Shape.Path("M0 0H44L22 24Z"), Color.White));

    private readonly Label words = Text().FontSize(34).Colored(Palette.Ink);

    /// <summary>
    /// The tail is 24 high and hangs 22 below the box, leaving 2 of overlap.
    /// </summary>
    public SpeechBubble() => this.With(words, Image(Tail).At(Anchor.Bottom, 0, -22))
        .Background(Skins.Flat(Color.White, 36)).Padding(20, 0).Size(436, 80).PopsIn();

    /// <summary>Null takes the bubble away.</summary>
    public void Say(string? text) => (words.Text, Active) = (text, text is not null);
}
