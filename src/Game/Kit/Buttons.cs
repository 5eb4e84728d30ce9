using static Zuvo.Kit.Ui;

namespace Zuvo.Kit;

/// <summary>The app's buttons: <c>Button.Primary("PLAY", page.OnPlayClick)</c>.</summary>
public static class Buttons
{
    private const float Height = 128;
    private const float FontSize = 48;
    private const float IconSize = 68;

    extension(Button)
    {
        /// <summary>Green: the one main action of a page.</summary>
        public static Button Primary(string text, Action? onClick, Picture? icon = null) =>
            Button.Of(Palette.Green, text, onClick, icon);

        public static Button Secondary(string text, Action? onClick, Picture? icon = null) =>
            Button.Of(Palette.Blue, text, onClick, icon);

        public static Button Danger(string text, Action? onClick, Picture? icon = null) =>
            Button.Of(Palette.Red, text, onClick, icon);

        public static Button Reward(string text, Action? onClick, Picture? icon = null) =>
            Button.Of(Palette.Gold, text, onClick, icon);

        /// <summary>Violet: cancel, later, and whatever else should not draw the eye.</summary>
        public static Button Quiet(string text, Action? onClick, Picture? icon = null) =>
            Button.Of(Palette.Violet, text, onClick, icon);

        /// <summary>Buys something for an amount of a currency.</summary>
        public static Button Price(Picture? currency, string amount, Action? onClick) =>
            Button.Primary(amount, onClick, currency).Small();

        public static Button Of(Accent accent, string text, Action? onClick, Picture? icon = null) =>
            Raised(accent, 36, onClick)
                .With(Row(14, icon == null ? null : Icon(icon, IconSize), new ButtonLabel(text, accent, FontSize)))
                .Padding(36, 0, 36, Skins.Lip).Height(Height).MinWidth(360);

        /// <summary>A square with one of the <see cref="Glyphs"/> on it, which also names it.</summary>
        public static Button Glyph(Picture glyph, Action? onClick, Accent? accent = null, float size = 104) =>
            Raised(accent ?? Palette.Violet, 32, onClick).With(Icon(glyph, size * 0.56f))
                .Padding(bottom: size * 0.08f).Size(size);

        public static Button Close(Action? onClick) =>
            Button.Glyph(Glyphs.Close, onClick, size: 100).Background(Skins.Raised(Palette.Red, Skins.Round));

        public static Button Back(Action? onClick) => Button.Glyph(Glyphs.Back, onClick);

        /// <summary>A whole card, around a column, that can be tapped.</summary>
        public static Button Card(Accent accent, Action? onClick, params IEnumerable<Widget?> children) =>
            Raised(accent, 44, onClick)
                .With(Column(8, children).Justify(Justify.Center).Padding(24, 20, 24, 20 + Skins.Lip).Fill())
                .Also(card => card.Hugs = false);

        /// <summary>Makes anything tappable and adds no look of its own.</summary>
        public static Button Bare(Action? onClick, Widget face) =>
            new Button(onClick) { Hugs = face.Hugs }.With(face.Width == null && !face.Hugs ? face.FillX() : face);

        /// <summary>A list row that can be tapped; its background is the button's own, to be changed when it is chosen.</summary>
        public static Button Line(Action? onClick, params IEnumerable<Widget?> children) =>
            new Button(onClick).Background(Skins.Row).With(ListRow(children).Background(null).FillX());

        public static Button Link(string text, Action? onClick) =>
            new Button(onClick) { Hugs = true }.With(Text(text).Colored(Palette.Blue.Light)).Padding(20, 16);
    }

    extension(Button button)
    {
        /// <summary>For list rows and tiles.</summary>
        public Button Small() => button.Resized(0.72f).MinWidth(200);

        public Button Large() => button.Resized(1.22f).MinWidth(560);

        /// <summary>Changes the colour of a button made from an accent.</summary>
        public Button Accented(Accent accent)
        {
            (button.Label as ButtonLabel)?.Accent = accent;
            return button.Background(Skins.Raised(accent));
        }

        private Button Resized(float scale)
        {
            // The text shrinks less than the button, to stay legible.
            button.Label?.FontSize(MathF.Round(FontSize * MathF.Pow(scale, 0.75f)));
            button.Icon?.Size(MathF.Round(IconSize * scale));
            return button.Height(MathF.Round(Height * scale)).Padding(32 * scale, 0, 32 * scale, Skins.Lip);
        }
    }

    private static Button Raised(Accent accent, float radius, Action? onClick) => new(onClick)
    {
        Hugs = true,
        Background = Skins.Raised(accent, radius),
        DisabledBackground = Skins.Raised(Palette.Grey, radius),
    };

    /// <summary>Its outline turns grey with the button.</summary>
    private sealed class ButtonLabel(string text, Accent accent, float size) : Label(text, TextStyles.On(accent, size))
    {
        public Accent Accent { get; set; } = accent;

        protected override void Draw(IPainter painter, Color tint)
        {
            bool enabled = Enclosing<Button>()?.Interactable ?? true;
            var edge = (enabled ? Accent : Palette.Grey).Edge;
            if (Style.Outline != edge)
                Recolor(edge);
            base.Draw(painter, enabled ? tint : tint.WithAlpha(tint.A * 0.75f));
        }

        private void Recolor(Color edge) => Style = Style with { Outline = edge, Shadow = edge };
    }
}
