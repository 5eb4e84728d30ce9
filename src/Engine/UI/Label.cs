using System.Globalization;

namespace Zuvo.Engine;

/// <summary>Text that takes the room it needs and shrinks when given less. It is rasterised only when it changes.</summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Room around the picture for outlines, shadows and tall marks, in ems.</summary>
    private const float Bleed = 0.3f;

    /// <summary>The smallest fraction of its size that text which may be cut short shrinks to.</summary>
    private const float ElidedScale = 0.72f;

    private TextBlock? block;
    private Picture? picture;
    private Fit fit;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";
    public TextStyle Style { get; set => Reshape(ref field, value); }
    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> tags colour the text.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    /// <summary>The smallest fraction of its size that the text shrinks to; 1 never shrinks.</summary>
    public float MinScale { get; set => Reshape(ref field, value); } = 0.45f;

    /// <summary>Whether one line that is too long ends in "…" while it is still legible, instead of shrinking on.</summary>
    public bool Elides { get; set => Reshape(ref field, value); }

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => ReadsTags ? Markup.Strip(Text) : Text;

    /// <summary>The text as it is drawn in the room it has: cut short, with "…", where it <see cref="Elides"/>.</summary>
    public string ShownText => FitIn(Size - Padding.Total).Shown ?? PlainText;

    /// <summary>Whether the text is too large for its room even at its smallest.</summary>
    public bool Overflows => Size is var size && FitIn(size - Padding.Total).Overflows;

    private TextBlock Block => block ??= new TextBlock(Text, ReadsTags);

    protected override float ContentWidth() => MathF.Ceiling(Block.Measure().Width * Style.Size);

    protected override float ContentHeight(float width) =>
        MathF.Ceiling(Block.Measure(WrapWidth(width, Style.Size)).Lines * Style.LineHeight * Style.Size);

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        base.Arrange(at, room);
        picture = null;
    }

    protected override void Draw(IPainter painter, Color tint)
    {
        base.Draw(painter, tint);
        if (Block.IsEmpty)
            return;
        var room = Box - Padding.Total;
        picture ??= Render(fit = FitIn(room));
        var corner = new Vector2(Padding.Left, Padding.Bottom) + (room - fit.Extent) * new Vector2((int)Style.Align / 2f, 0.5f);
        painter.Draw(picture, Rect.Around(corner + fit.Extent / 2, picture.Size), tint.WithAlpha(tint.A * Color.A));
    }

    private Picture Render(Fit fitted)
    {
        var (text, style) = (fitted.Block, Style with { Size = fitted.FontSize, Color = Color.WithAlpha(1) });
        float bleed = MathF.Ceiling(Bleed * style.Size);
        var size = fitted.Extent + new Vector2(2 * bleed);
        return new Picture($"text/{style}/{fitted.Extent}/{ReadsTags}/{Elides}/{Text}", size.X, size.Y,
            canvas => text.Draw(canvas, bleed, bleed, style, fitted.WrapWidth));
    }

    private Fit FitIn(Vector2 room)
    {
        var fitted = Shrink(Block, room);
        if (!Elides || Wraps)
            return fitted;
        float legible = Style.Size * Math.Max(ElidedScale, MinScale);
        var (shown, letters, cut) = (Block, new StringInfo(PlainText), (string?)null);
        for (int kept = letters.LengthInTextElements - 1; kept > 0 && shown.Measure().Width * legible > room.X; kept--)
            shown = new TextBlock(cut = letters.SubstringByTextElements(0, kept) + "…", false);
        return shown == Block ? fitted : Shrink(shown, room) with { Shown = cut };
    }

    private Fit Shrink(TextBlock text, Vector2 room)
    {
        for (float size = Style.Size; ; size = Math.Max(size * ShrinkStep, Style.Size * MinScale))
        {
            float wrap = WrapWidth(room.X, size);
            wrap = Wraps && Style.Align == TextAlign.Center ? text.Balance(wrap) : wrap;
            var (width, lines) = text.Measure(wrap);
            var extent = new Vector2(width, lines * Style.LineHeight) * size;
            // The leading above and below the text may be lost without harm.
            bool fits = text.IsEmpty || (extent.X <= room.X + 1 && extent.Y - (Style.LineHeight - 1) * size <= room.Y + 1);
            if (fits || size <= Math.Max(Style.Size * MinScale, 1))
                return new Fit(text, size, wrap, extent, !fits);
        }
    }

    private float WrapWidth(float width, float fontSize) => Wraps ? width / fontSize : float.PositiveInfinity;

    private void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            (block, picture) = (null, null);
        Change(ref field, value);
    }

    /// <param name="Shown">What is left of a text cut short; null for the whole text.</param>
    private readonly record struct Fit(TextBlock Block, float FontSize, float WrapWidth, Vector2 Extent, bool Overflows, string? Shown = null);
}
