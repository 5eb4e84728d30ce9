using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The preset colours of a part, then a swatch for any other colour and one that resets it.</summary>
public sealed class SwatchRow : Row
{
    private const int PresetCount = 6;
    private const float SwatchSize = 108;

    private readonly Button[] presets;
    private readonly Button custom;

    public SwatchRow(Action<int> onPreset, Action onCustom, Action onReset)
    {
        presets = [.. Enumerable.Range(0, PresetCount).Select(i => Swatch($"colour {i}", PartArt.Disc, () => onPreset(i)))];
        custom = Swatch("custom colour", ColourPicker.Rainbow, onCustom);
        this.Gap(14).With(presets).With(custom, Button.Glyph(Glyphs.Undo, onReset, size: 96).Named("reset colour"));
    }

    /// <param name="chosen">Null, or a colour that is no preset, marks the custom swatch.</param>
    public void Show(IReadOnlyList<Hue> colours, Hue? chosen)
    {
        foreach (var (swatch, colour) in presets.Zip(colours))
        {
            swatch.Icon!.Tint = colour;
            Mark(swatch, colour.Code == chosen?.Code);
        }
        Mark(custom, colours.All(colour => colour.Code != chosen?.Code));
    }

    private static Button Swatch(string name, Picture face, Action onClick) =>
        new Button(onClick).With(Icon(face, SwatchSize - 26)).Size(SwatchSize).Named(name);

    private static void Mark(Button swatch, bool isChosen) => swatch.Background =
        Skins.Plate(Palette.Well, isChosen ? Palette.Gold.Light : Palette.Line, Skins.Round, isChosen ? 8 : 3);
}
