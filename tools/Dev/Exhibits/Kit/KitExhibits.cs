/*
 * Turns the sample pages of KitSamples into exhibits, some with steps that tap, type or drag, and
 * two of them also serving as bench scenes. Show supplies the common stage, and the entries add
 * settling time, moments or bench input to its result using "with". The steps find controls by
 * their captions, so a caption changed in KitSamples must be changed here too.
 */
using Zuvo.Kit;

namespace Zuvo.Dev;

/// <summary>The kit on its own, with no app behind it.</summary>
internal sealed class KitExhibits : IExhibits
{
    /// <summary>
    /// The centre of a 1080 by 1920 page, where the pointer rests while the wheel turns.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    public IEnumerable<Exhibit> Exhibits =>
    [
        Show("cards", () => KitSamples.Cards(hindi: false)) with { BenchScene = "idle_page" },
        Show("cards-hindi", () => KitSamples.Cards(hindi: true)),
        Show("controls", KitSamples.Controls) with
        {
            Moments = [("typing", TypeName), ("dropdown", device => device.Tap("English"))],
        },
        Show("form", KitSamples.Form) with { Settle = 1.2, Moments = [("used", UseForm)] },
        Show("popup", KitSamples.Bonus),
        Show("prompt", KitSamples.Trouble),
        Show("prize", KitSamples.Prize) with { Settle = 0.45, Moments = [("claimed", device => device.Tap("COLLECT"))] },
        Show("landscape", Landscape),
        Show("list", () => KitSamples.Ranking()) with { BenchScene = "list", BenchInput = RollWheel },
        Show("empty-list", () => KitSamples.Ranking(0)),
        Show("icons", () => KitSamples.Sheet(typeof(Icons), 7, 124)),
        Show("glyphs", () => KitSamples.Sheet(typeof(Glyphs), 6, 110)),
    ];

    /// <summary>
    /// Calls the page function inside Do, once the new device exists, so a page may also change
    /// that device's screen as Landscape does.
    /// </summary>
    private static Exhibit Show(string name, Func<Widget> page) => new($"kit/{name}", lab =>
    {
        var device = lab.NewDevice();
        device.Do(() => Scenes.Lasting.Add(new Canvas().With(page())));
        return device;
    });

    /// <summary>
    /// Turns the screen before building the prompt, so the widgets are made for the wide layout
    /// from the start.
    /// </summary>
    private static Widget Landscape()
    {
        Screen.Orientation = Orientation.Landscape;
        return KitSamples.Trouble();
    }

    /// <summary>
    /// The tap comes first to put the cursor in the field; the text mixes Latin and Devanagari to
    /// show both in one line.
    /// </summary>
    private static void TypeName(Device device)
    {
        device.Tap("Your name");
        device.Type("Meera मीरा");
    }

    /// <summary>
    /// Drags 700 to the left at one height, then picks the second radio button, and taps the text
    /// field before typing into it.
    /// </summary>
    private static void UseForm(Device device)
    {
        device.Drag(new Vector2(900, 1600), new Vector2(200, 1600));
        device.Tap("Carrom");
        device.Tap("Tell us more");
        device.Type("I would like more boards, and a way to play cricket against my friends at the weekend.");
    }

    /// <summary>
    /// Scrolls one way for frames 0 to 599 and back for 600 to 1199, then repeats. At 0.2 a frame
    /// each leg adds up to 120, so the list keeps covering the same stretch however long the bench
    /// runs.
    /// </summary>
    private static void RollWheel(Device device, int frame)
    {
        const int FramesEachWay = 600;
        device.World.Input.Move(Middle);
        device.World.Input.Scroll(frame / FramesEachWay % 2 == 0 ? -0.2f : 0.2f);
    }
}
