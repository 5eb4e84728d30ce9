using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>
/// The panel of emoji for a game's HUD. Add it last, to a parent that covers the screen, and bind a button to
/// <see cref="Toggle"/>. It starts hidden; choosing an emoji sends it, and that or a tap outside closes it.
/// </summary>
public sealed class EmojiPicker : Widget
{
    private const int Columns = 4;
    private const float EmojiSize = 150;

    /// <param name="lift">How far above the bottom of the screen the panel stands, to clear the HUD's buttons.</param>
    /// <param name="leftBelow">How much of the screen's foot stays in reach of taps while the panel is open.</param>
    public EmojiPicker(float lift = 190, float leftBelow = 0)
    {
        var buttons = Enumerable.Range(0, EmojiArt.All.Count).Select(EmojiButton);
        Sheet = Panel(Grid(Columns, gap: 20, buttons)).Width(760).At(Anchor.BottomLeft, 30, lift);
        this.Cover().Hidden().With(Button.Bare(Close, new Widget()).Named("close emoji").Cover().Margin(bottom: leftBelow), Sheet);
    }

    /// <summary>The visible panel, for a HUD that wants it somewhere else.</summary>
    public Widget Sheet { get; }

    public void Toggle()
    {
        Active = !Active;
        if (Active)
            Sheet.Bump(1.05f);
    }

    public void Close() => Active = false;

    private Button EmojiButton(int index) => Button.Bare(() =>
    {
        Close();
        CEmojiController.Instance.SendEmoji(index);
    }, Icon(EmojiArt.All[index], EmojiSize)).Named(EmojiArt.NameOf(index));
}
