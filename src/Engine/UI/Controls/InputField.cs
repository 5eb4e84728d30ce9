/*
 * Edits a string with the keyboard and draws it with a caret, sliding it inside a clipped window.
 * Focus makes the field the one that the shared pointer router holds, and ReadKeys then applies
 * the keys and raises the events. Changes of text or cursor pass through Show, which sets the idle
 * time to 0; the next ReadKeys takes that as the sign to place the caret again.
 */
using System.Globalization;

namespace Zuvo.Engine;

/// <summary>
/// Text that the player types or pastes. Only the player raises <see cref="Changed"/>; setting the text is silent.
/// </summary>
public class InputField : Control
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 4;

    private readonly Label shown;
    private readonly Label hint;
    private readonly Widget caret;
    private readonly Widget window;
    private string text = "";
    /// <summary>
    /// An index into the text in UTF-16 units, from 0 to its length.
    /// </summary>
    private int cursor;
    /// <summary>
    /// Seconds since the text or cursor was last set. It times the blinking, and 0 means that the
    /// caret has yet to be placed.
    /// </summary>
    private float idle;

    public InputField(string placeholder, TextStyle style, Color placeholderColor)
    {
        style = style with { Align = TextAlign.Left };
        // PlaceCaret measures plain text at the full font size, so this label must neither read
        // tags nor shrink.
        shown = new Label("", style) { ReadsTags = false, MinScale = 1 }.At(Anchor.Left);
        hint = new Label(placeholder, style with { Color = placeholderColor }).At(Anchor.Left).FillX();
        caret = new Widget().Background(Skin.Solid(style.Color)).Size(CaretWidth, style.Size * style.LineHeight).At(Anchor.Left);
        window = Add(new Widget().With(hint, shown, caret.Hidden()).Fill().Clipped());
    }

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public Action<string>? Ended { get; set; }
    public int MaxLength { get; set; } = 500;
    public bool DigitsOnly { get; set; }

    /// <summary>Says which characters may be typed; null allows all.</summary>
    public Func<char, bool>? Allows { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool Secret { get; init; }
    public bool IsFocused => Router.Focused == this;

    /// <summary>Wraps from the top, for a field that is several lines high.</summary>
    public bool Multiline
    {
        get => shown.Wraps;
        set
        {
            (shown.Wraps, shown.FillsWidth, hint.Wraps) = (value, value, value);
            shown.Alignment = hint.Alignment = caret.Alignment = value ? Anchor.TopLeft : Anchor.Left;
        }
    }

    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    /// <summary>
    /// Text set here skips the length limit and the character checks, and leaves the cursor at the
    /// end.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => Show(value ?? "", int.MaxValue);
    }

    /// <summary>
    /// The inherited caption would be read from the labels, and so would contain what the player
    /// typed.
    /// </summary>
    public override string Caption => Placeholder != "" ? Placeholder : Name;
    public override bool HasHandler => true;

    private static PointerRouter Router => World.Shared<CanvasList>().Pointers;

    public void Focus()
    {
        if (IsFocused)
            return;
        // The field that had the keyboard raises its Ended before this one takes over.
        Router.Focused?.Blur();
        Router.Focused = this;
        Show(text, int.MaxValue);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared before Ended is raised, so that its handler finds the field without focus.
        Router.Focused = null;
        caret.Active = false;
        shown.Offset = Vector2.Zero;
        Log.Guard(Ended, text);
    }

    internal override void Tap() => Focus();

    /// <summary>
    /// Adds a whole frame's time to the blinking, so it counts on one call a frame. On Enter the
    /// order is Changed, Ended, Submitted.
    /// </summary>
    internal void ReadKeys()
    {
        if (!IsLive || !CanInteract)
        {
            Blur();
            return;
        }
        if (idle == 0)
            PlaceCaret();
        idle += Time.UnscaledDelta;
        caret.Active = true;
        // Shown for the first half of each 1.06 seconds: at 0.6 it is hidden, at 1.1 it is back.
        caret.Alpha = idle % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        string before = text;
        Edit();
        if (text != before)
            Log.Guard(Changed, text);
        if (!Input.WasPressed(Key.Enter))
            return;
        Blur();
        Log.Guard(Submitted, text);
    }

    /// <summary>
    /// Each step works on the text and cursor that the step before it left. At either end of the
    /// text, deleting or moving further changes nothing.
    /// </summary>
    private void Edit()
    {
        if (Input.TypedText != "")
            Insert(Input.TypedText);
        if (Input.WasPressed(Key.Backspace))
            Show(text[..Previous()] + text[cursor..], Previous());
        if (Input.WasPressed(Key.Delete))
            Show(text[..cursor] + text[Next()..], cursor);
        if (Input.WasPressed(Key.Left))
            Show(text, Previous());
        if (Input.WasPressed(Key.Right))
            Show(text, Next());
        if (Input.WasPressed(Key.Home))
            Show(text, 0);
        if (Input.WasPressed(Key.End))
            Show(text, text.Length);
    }

    private void Insert(string typed)
    {
        string allowed = string.Concat(typed.Where(Accepts).Take(MaxLength - text.Length));
        // The length limit counts UTF-16 units and can cut a surrogate pair in two; the half left
        // at the end is dropped.
        if (allowed != "" && char.IsHighSurrogate(allowed[^1]))
            allowed = allowed[..^1];
        Show(text.Insert(cursor, allowed), cursor + allowed.Length);
    }

    /// <summary>
    /// Control characters are refused, line breaks among them, even in a field of several lines.
    /// </summary>
    private bool Accepts(char typed) =>
        !char.IsControl(typed) && (!DigitsOnly || char.IsAsciiDigit(typed)) && Allows?.Invoke(typed) != false;

    private int Previous() => cursor == 0 ? 0 : cursor - (cursor > 1 && char.IsLowSurrogate(text[cursor - 1]) ? 2 : 1);

    /// <summary>
    /// At the end of the text the element length is 0, so the cursor stays.
    /// </summary>
    private int Next() => cursor + StringInfo.GetNextTextElementLength(text, cursor);

    private void Show(string newText, int newCursor)
    {
        (text, cursor, idle) = (newText, Math.Min(newCursor, newText.Length), 0);
        // One dot for each UTF-16 unit, so that the cursor is a valid index into the shown text as
        // well.
        shown.Text = Secret ? new string('•', text.Length) : text;
        hint.Active = text == "";
    }

    /// <summary>Puts the caret at the cursor and slides the text so that the caret stays in sight.</summary>
    private void PlaceCaret()
    {
        var (style, room) = (shown.Style, window.Size);
        var before = new TextBlock(shown.Text[..cursor], markup: false);
        float wrapWidth = Multiline ? room.X / style.Size : float.PositiveInfinity;
        float line = style.LineHeight * style.Size;
        // The block measures in ems from the top left, hence the font size as factor and the
        // negative Y for lines further down.
        var at = new Vector2(before.End(wrapWidth) * style.Size, -(before.Measure(wrapWidth).Lines - 1) * line);
        // In a room 300 wide, a cursor at 350 gives 300 - 4 - 350 = -54: the text moves left and
        // the caret ends flush with the right edge. With several lines the text moves up until the
        // caret's line is inside.
        shown.Offset = Multiline ? new(0, Math.Max(line - at.Y - room.Y, 0)) : new(Math.Min(room.X - CaretWidth - at.X, 0), 0);
        caret.Offset = at + shown.Offset;
    }
}
