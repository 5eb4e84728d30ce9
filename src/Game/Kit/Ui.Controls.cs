/*
 * Builds the kit's controls by composing widgets, skins and art, and hands the caller's handlers
 * on to them. The toggles share one pattern: their parts are made first, then a callback given to
 * Shows derives the look from IsOn, so it has to set the same properties for both states. Checkbox
 * and Radio differ only in corner radius and group, and share Ticked. The other methods configure
 * a control of the kit and fill in default sizes and accents.
 */
namespace Zuvo.Kit;

public static partial class Ui
{
    /// <summary>
    /// Shared so that fields, dropdowns, steppers and choice tiles line up side by side. For the
    /// last two it is only a minimum, and taller content stretches them.
    /// </summary>
    private const float FieldHeight = 112;
    /// <summary>
    /// How far the knob sits from the middle. In a switch of 144 by 80, a knob of 76 moved by 32
    /// keeps a margin of 2 at the end, the same as above and below it.
    /// </summary>
    private const float KnobTravel = 32;

    /// <summary>An on-off switch. Name it, or put it in a <see cref="Setting"/>, so that it has a caption.</summary>
    public static Toggle Switch(bool isOn, Action<bool>? changed)
    {
        var knob = Icon(PartArt.Knob, 76);
        var lit = Skins.Tile(Palette.Green.Body, Palette.Green.Light, Palette.Green.Edge, Skins.Round);
        return new Toggle(isOn, changed) { Hugs = true }.Size(144, 80).With(knob).Shows(toggle =>
        {
            toggle.Background = toggle.IsOn ? lit : Skins.Well(Skins.Round);
            var place = Vector3.UnitX * (toggle.IsOn ? KnobTravel : -KnobTravel);
            // Only a live switch slides. Otherwise the knob is put in place at once, so that a
            // switch built as on does not start with a movement.
            if (toggle.IsLive)
                Tween.Move(knob, place, 0.12f).Unscaled();
            else
                knob.Position = place;
        });
    }

    public static Toggle Checkbox(string text, bool isOn = false, Action<bool>? changed = null) =>
        Ticked(new Toggle(isOn, changed), text, radius: 18);

    /// <summary>One of several answers; the group knows which is chosen.</summary>
    public static Toggle Radio(string text, ToggleGroup group, bool isOn = false) =>
        Ticked(new Toggle(isOn), text, Skins.Round).In(group);

    /// <summary>A tile that lights up when it is its group's choice: a stake, a colour, a number of players.</summary>
    public static Toggle Choice(ToggleGroup group, params IEnumerable<Widget?> children)
    {
        var tick = Icon(Icons.Success, 56).At(Anchor.TopRight, 10, 10);
        // The tile takes no handler of its own, since the choice belongs to the group. Background
        // and tick are set together in one tuple assignment, so they cannot disagree.
        return new Toggle().With(Column(8, children).FillX(), tick).Padding(20).MinHeight(FieldHeight).In(group)
            .Shows(toggle => (toggle.Background, tick.Active) = (toggle.IsOn ? Skins.ChosenRow : Skins.Option, toggle.IsOn));
    }

    /// <summary>A list row of a glyph, a name and the control that sets it.</summary>
    public static Row Setting(Picture glyph, string name, Widget control) =>
        ListRow(Icon(glyph, 60), Text(name).Left().Grow(), control.Name == "" ? control.Named(name) : control);

    public static TabStrip Tabs(Action<int>? changed, params string[] titles) => new(changed, titles);

    public static Slider Slider(float value, Action<float>? changed, float min = 0, float max = 1)
    {
        // As high as the fill bar below, so that the bar covers the track exactly from top to
        // bottom.
        var track = new Widget().Background(Skins.Well(Skins.Round)).Height(36).FillX();
        // Initialisers run in the order written: the range is in place before the value, and the
        // handler comes last, so setting the start value cannot call it.
        return new Slider(Icon(PartArt.Knob, 80), track, PartArt.Bar(Palette.Green).Height(36).FillX())
        {
            Min = min,
            Max = max,
            Value = value,
            Changed = changed,
        }.Height(88).MinWidth(380);
    }

    public static InputField Field(
        string placeholder, int maxLength = 100, bool digitsOnly = false, Action<string>? changed = null) =>
        new InputField(placeholder, TextStyles.Body with { Size = 42 }, Palette.Muted.WithAlpha(0.6f))
        {
            MaxLength = maxLength,
            DigitsOnly = digitsOnly,
            Changed = changed,
        }.Background(Skins.Well()).Padding(32, 16).Height(FieldHeight).FillX();

    public static Dropdown Dropdown(IReadOnlyList<string> options, Action<int>? changed)
    {
        // This one label goes both to the Dropdown and into the visible row, so that the control
        // can write to the caption the player sees.
        var caption = Text().Left().Grow();
        return new Dropdown(caption, Item)
        {
            Options = options,
            Changed = changed,
            ListBackground = Skins.Plate(Palette.Panel, Palette.Violet.Light),
        }.With(Row(caption, Icon(Glyphs.Down, 48)).FillX()).Background(Skins.Option).Padding(32, 0)
            .Height(FieldHeight).MinWidth(380);

        // Builds the widget for one option of the open list. An option that is not chosen gets no
        // background, which lets the list's plate show through.
        static Widget Item(string text, bool chosen) =>
            Text(text).Left().Padding(24, 0).Height(96).Background(chosen ? Skins.Flat(Palette.Violet.Body, 20) : null);
    }

    /// <summary>A value between a minus and a plus button.</summary>
    public static Row Stepper(Action onLess, Widget value, Action onMore) => Row(
        Button.Glyph(Glyphs.Minus, onLess, Palette.Blue),
        Stack(value).Background(Skins.Well()).Padding(24, 8).MinWidth(340).MinHeight(FieldHeight),
        Button.Glyph(Glyphs.Plus, onMore, Palette.Blue));

    public static CurrencyPill Coins(Action? onAdd = null) => new(Icons.Coin, onAdd, "add coins");

    public static CurrencyPill Gems(Action? onAdd = null) => new(Icons.Gem, onAdd, "add gems");

    /// <summary>A red count at its parent's top right corner, hidden at 0.</summary>
    public static Badge Badge(int count = 0) => new() { Count = count };

    public static Image Spinner(float size = 130) => Icon(PartArt.Spinner, size).Spinning(0.9f);

    /// <summary>
    /// The accent defaults to null because a palette colour is no compile-time constant. Value sets
    /// only the fill; the text and its chip stay hidden until Show or Label supplies a text.
    /// </summary>
    public static ProgressBar Progress(float value = 0, Accent? accent = null) => new(accent ?? Palette.Green) { Value = value };

    public static AvatarFrame Avatar(Picture? portrait = null, float size = 120, Accent? accent = null) =>
        new(size, accent ?? Palette.Gold) { Portrait = portrait };

    /// <summary>A picture before slowly turning rays: a prize.</summary>
    public static Widget Shining(Widget prize, float reach = 620) => Stack(Rays(reach), prize);

    /// <summary>Slowly turning light behind its parent's centre.</summary>
    public static Image Rays(float size = 620) => Icon(PartArt.Rays, size).At(0, 0).Tint(Palette.Gold.Light).Spinning(18);

    /// <summary>
    /// Adds the box and text to the toggle it is given and returns it, so that Radio can go on to
    /// put it in a group. The text lies inside the toggle, which makes it part of the control.
    /// </summary>
    private static Toggle Ticked(Toggle toggle, string text, float radius)
    {
        var tick = Icon(Glyphs.Check, 46);
        // The box keeps its 68 units when the tick is hidden, so the text beside it does not move.
        // The tick of 46 leaves 11 on each side.
        var box = Stack(tick).Size(68);
        var lit = Skins.Tile(Palette.Green.Light, Palette.Green.Body, Palette.Green.Edge, radius);
        // An empty text becomes a null child, which is skipped, leaving the box alone without a
        // gap beside it.
        return toggle.With(Row(box, text == "" ? null : Paragraph(text).Left()).Align(Anchor.Left)).MinHeight(84)
            .Shows(_ => (box.Background, tick.Active) = (toggle.IsOn ? lit : Skins.Well(radius), toggle.IsOn));
    }
}
