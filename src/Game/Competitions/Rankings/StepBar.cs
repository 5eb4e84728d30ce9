using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>Two arrows that step through a number of things, each hidden at its end of them.</summary>
public sealed class StepBar : Row
{
    private const float ArrowSize = 96;

    private readonly Button back;
    private readonly Button on;
    private int count;

    /// <param name="thing">Names the arrows.</param>
    /// <param name="growsLeftwards">For things that are listed from the newest, whose past lies to the left.</param>
    public StepBar(string thing, Widget middle, bool growsLeftwards = false)
    {
        var left = Button.Glyph(Glyphs.Left, () => Step(growsLeftwards ? 1 : -1), Palette.Blue, ArrowSize);
        var right = Button.Glyph(Glyphs.Right, () => Step(growsLeftwards ? -1 : 1), Palette.Blue, ArrowSize);
        (back, on) = growsLeftwards ? (right, left) : (left, right);
        this.With(Stack(left.Named($"previous {thing}")).Size(ArrowSize), middle.Grow(),
            Stack(right.Named($"next {thing}")).Size(ArrowSize))
            .Gap(16).Background(Skins.Panel).Padding(18, 14);
    }

    public Action<int>? Changed { get; set; }

    public int Index { get; private set; }

    /// <summary>Goes to the first of a new number of things, without telling anyone.</summary>
    public void Reset(int things)
    {
        count = things;
        MoveTo(0);
    }

    private void Step(int by)
    {
        HubSounds.SmallButton();
        MoveTo(Index + by);
        Changed?.Invoke(Index);
    }

    private void MoveTo(int index) => (Index, back.Active, on.Active) = (index, index > 0, index < count - 1);
}
