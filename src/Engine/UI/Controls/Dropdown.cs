/*
 * Keeps one choice out of a list of texts and shows it in a caption. A tap builds the list afresh
 * from the options, on a canvas of its own, over a covering button that closes it. A tapped line
 * goes through Choose, which closes the list and stores the index before it calls the handler.
 */
namespace Zuvo.Engine;

/// <summary>A button that opens a list to choose from. Only the player raises <see cref="Changed"/>.</summary>
/// <param name="caption">The label, somewhere on its face, that shows the choice.</param>
/// <param name="makeItem">Makes the face of one line of the list from its text and whether it is the present choice.</param>
public class Dropdown(Label caption, Func<string, bool, Widget> makeItem) : Button
{
    private const float ListGap = 10;
    private const float LongestList = 720;

    private Canvas? list;

    public Action<int>? Changed { get; set; }
    public Skin? ListBackground { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Assigning the index to itself clamps it to the new list and rewrites the caption:
            // index 4 becomes 2 when three options are left.
            Selected = Selected;
        }
    } = [];

    public int Selected
    {
        get;
        set
        {
            // An empty list gives index 0 and a null text, which the label turns into "".
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            caption.Text = Options.ElementAtOrDefault(field);
        }
    }

    public override bool HasHandler => true;

    internal override void Tap()
    {
        var rect = CanvasRect;
        var (below, above) = (rect.Y, Screen.Height - rect.Top);
        var rows = new ScrollView { FillsHeight = false }.With(Options.Select(Item));
        var sheet = new Widget().With(rows.MaxHeight(Math.Min(Math.Max(below, above) - 4 * ListGap, LongestList)))
            .Background(ListBackground).Padding(ListGap).Width(rect.Width);
        // Y grows upwards. The sheet opens below if it fits there, or if there is no more room
        // above: with 300 below, 900 above and a sheet of 500, 300 is less than 510, so it opens
        // above.
        if (below >= Math.Min(above, sheet.Size.Y + ListGap))
            sheet.At(Anchor.TopLeft, rect.X, rect.Y - ListGap - Screen.Height);
        else
            sheet.At(Anchor.BottomLeft, rect.X, rect.Top + ListGap);
        list = Add(new Canvas(int.MaxValue).With(new Button(Close) { Reacts = false, Name = "close list" }.Cover(), sheet));
        if (Selected < rows.Children.Count)
            rows.Reveal((Widget)rows.Children[Selected]);
    }

    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        // The closing is done in Animate, which therefore has to run after the live state changes.
        StartAnimating();
    }

    internal override bool Animate(float seconds)
    {
        if (!IsLive)
            Close();
        return base.Animate(seconds);
    }

    private Button Item(string option, int index) =>
        new Button(() => Choose(index)).With(makeItem(option, index == Selected).FillX());

    private void Choose(int index)
    {
        Close();
        if (index == Selected)
            return;
        Selected = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
