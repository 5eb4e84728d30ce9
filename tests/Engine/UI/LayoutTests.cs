/*
 * Checks how widgets are measured, placed and painted, by building small trees on the bench's
 * canvas and reading back rectangles, sizes and paint keys. Layout is read straight after a
 * change, with no frame stepped in between, so the reading itself has to bring the tree up to
 * date. Rectangles count y upwards from the bottom left, on a portrait screen of 1080 by 1920
 * unless a test turns it. The painting tests use a recorder that notes keys instead of drawing,
 * and only the idle test steps frames.
 */
namespace Zuvo.Tests;

public sealed class LayoutTests : UiBench
{
    [Fact]
    public void A_column_shares_what_is_left_and_closes_up_around_hidden_and_pinned_children()
    {
        var (head, one, two) = (new Widget().Height(100), new Widget().Grow(), new Widget().Grow(2));
        // The pinned box takes neither height nor a gap. Of 460, padding leaves 420; the head's
        // 100 and two gaps of 10 leave 300, which Grow shares 1 to 2 as 100 and 200.
        Canvas.Add(new Column().With(head, Box(50, 50).At(Anchor.Top), one, two).Gap(10).Padding(20).Size(400, 460)
            .At(Anchor.BottomLeft));

        Assert.Equal(new Rect(20, 340, 360, 100), head.CanvasRect);
        Assert.Equal(new Rect(20, 230, 360, 100), one.CanvasRect);
        Assert.Equal(new Rect(20, 20, 360, 200), two.CanvasRect);

        // With the head hidden its height and its gap both go, so the next child starts at the
        // inner top, 460 - 20 = 440.
        head.Active = false;
        Assert.Equal(440, one.CanvasRect.Top, 0.01);
    }

    [Fact]
    public void A_crowded_row_squeezes_its_text_and_not_its_fixed_parts()
    {
        var (icon, name) = (Box(100, 100), new Label("A rather long player name", Plain));
        Canvas.Add(new Row().With(icon, name).Width(420));

        // The icon keeps its 100 and the label gets the other 320 of 420.
        Assert.Equal((100, 320), (icon.Size.X, MathF.Round(name.Size.X)));
        Assert.False(name.Overflows);

        name.Text += " that no row of this width could hold";
        Assert.True(name.Overflows);
    }

    [Fact]
    public void A_grid_line_is_as_high_as_its_highest_cell_and_a_short_line_can_be_centred()
    {
        Widget[] cells = [new Widget().MinHeight(40), new Widget().MinHeight(90), new Widget().MinHeight(50)];
        var grid = Canvas.Add(new Grid(2).With(cells).Gap(20).Justify(Justify.Center).Width(420).At(Anchor.BottomLeft));

        // Two columns of (420 - 20) / 2 = 200 make lines of 90 and 50, so the height is 90 + 20 +
        // 50 = 160. The first cell is stretched from 40 to its line's 90, and the lone third is
        // centred at (420 - 200) / 2 = 110.
        Assert.Equal(160, grid.Size.Y);
        Assert.Equal(new Rect(0, 70, 200, 90), cells[0].CanvasRect);
        Assert.Equal(new Rect(110, 0, 200, 50), cells[2].CanvasRect);
    }

    [Fact]
    public void Pins_follow_the_screen_and_a_widget_can_be_sent_to_a_canvas_point_through_a_scaled_parent()
    {
        var pinned = Canvas.Add(Box(100, 100).At(Anchor.TopRight, -20, -30));
        Screen.Orientation = Orientation.Landscape;
        // Landscape is 1920 by 1080, so the right edge gives 1920 - 20 - 100 = 1800 and the top
        // gives 1080 - 30 - 100 = 950.
        Assert.Equal(new Rect(1800, 950, 100, 100), pinned.CanvasRect);

        var inner = pinned.Scaled(2).Rotated(90).Add(Box(10, 10));
        // Setting the point has to undo the parent's scale and turn to find a local position; the
        // result is compared by distance because that arithmetic rounds.
        inner.CanvasPoint = new Vector2(300, 400);
        Assert.True(Vector2.Distance(inner.CanvasPoint, new Vector2(300, 400)) < 0.01f);
    }

    [Fact]
    public void A_strip_held_at_the_top_moves_canvases_and_cameras_below_it_and_a_fitted_column_shrinks_to_stay_whole()
    {
        var pinned = Canvas.Add(Box(100, 100).At(Anchor.Top));
        var backdrop = Bare.Root.Add(new Canvas { FillsScreen = true }).Add(Box(100, 100).At(Anchor.Top));
        var column = new Column().With(Box(100, 1000), Box(100, 1000));
        Canvas.Add(new Fitted().With(column).Fill());
        var camera = Bare.Root.Add(new Camera());
        Assert.Equal((1920, 1920, 1920), (pinned.CanvasRect.Top, backdrop.CanvasRect.Top, column.CanvasRect.Top));

        Screen.TopInset = 120;
        // The inset lowers the ordinary canvas to 1920 - 120 = 1800, while the one that fills the
        // screen keeps its full height.
        Assert.Equal((1800, 1920), (pinned.CanvasRect.Top, backdrop.CanvasRect.Top));
        // The column is 2000 high by itself, so it is scaled to the 1800 that remain and must
        // touch both ends.
        Assert.Equal((0, 1800), (MathF.Round(column.CanvasRect.Y), MathF.Round(column.CanvasRect.Top)));
        Assert.Equal(new Rect(0, 0, 1080, 1800), camera.Area);

        Screen.TopInset = 0;
        Assert.Equal(1920, pinned.CanvasRect.Top);
    }

    [Fact]
    public void Wrapped_text_pushes_its_neighbours_down_and_tags_take_no_room()
    {
        var text = new Label("one two", Plain).Wrapped();
        var column = Canvas.Add(new Column().With(text).Width(200));
        // One unwrapped line is the yardstick, so the checks below do not depend on the font's
        // exact height.
        float line = column.Size.Y;

        text.Text = "<color=#FFE066>one</color> <b>two</b>";
        Assert.Equal((line, "one two"), (column.Size.Y, text.PlainText));

        text.Text = "one two three four\n" + new string('w', 40);
        // The unbroken run of 40 letters is far wider than the column, so it has to be split
        // inside the word for the text not to overflow.
        Assert.InRange(column.Size.Y / line, 6, 12);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void Devanagari_conjuncts_are_shaped_into_one_form()
    {
        float apart = new TextBlock("क").Measure().Width + new TextBlock("ष").Measure().Width;

        // The joined form must be clearly narrower than its two letters side by side; the lower
        // bound keeps a result of no width from passing.
        Assert.InRange(new TextBlock("क्ष").Measure().Width, 0.3f, apart * 0.75f);
    }

    [Fact]
    public void Only_what_can_be_seen_is_painted()
    {
        var rows = Enumerable.Range(0, 200).Select(i => new Label($"row {i}", Plain).Height(100));
        Canvas.Add(new ScrollView().With(rows)).ScrollPosition = 5000;
        // Rows of 100 on a height of 1920 show about 20 at once, and a scroll of 5000 puts row 50
        // at the top. The upper bound fails if rows out of view are painted too.
        Assert.InRange(Painted().Count, 20, 24);
        Assert.Contains(Painted(), key => key.EndsWith("row 50"));

        var page = Bare.Root.Add(new Canvas(order: 1)).Add(new Widget().Background(Skin.Solid(Color.Black)).Cover());
        // An opaque cover on a higher canvas leaves one key, its own; at half alpha the rows
        // beneath must come back.
        Assert.Single(Painted());

        page.Alpha = 0.5f;
        Assert.True(Painted().Count > 20);

        // A cover that readies what lies beneath paints it all the same, and then itself over it.
        page.Alpha = 1;
        ((Canvas)page.Parent!).ReadiesBeneath = true;
        Assert.True(Painted().Count > 20);
        // What it readies is still unseen: no label of it is on the screen for a player, or a script, to read.
        Assert.Empty(Canvases.Visible().OfType<Label>());
    }

    [Fact]
    public void The_margins_show_the_backdrop_of_what_the_screen_shows()
    {
        Bare.Root.Add(new Canvas(order: -1) { FillsScreen = true }).Add(new Widget().Background(Skin.Solid(Color.Rgb(0x1F7BF0))).Cover());
        Canvas.Add(Box(300, 100).Background(Skin.Solid(Color.Rgb(0xFFA412))));
        Assert.Equal([Color.Rgb(0x1F7BF0).ToString()], Margins());

        // A page with its own backdrop hides the screen, and only that backdrop goes on past it: none of what lies on it.
        var page = Bare.Root.Add(new Canvas(order: 1)).Add(new Widget().Background(Skin.Solid(Color.Rgb(0x5A34D6))).Cover());
        page.Add(new Label("SPIN", Plain));
        page.Add(new Widget().Background(Skin.Solid(Color.Rgb(0x160B4A))).Cover()).Add(Box(200, 200).Background(Skin.Solid(Color.White)));
        // The later cover lies over the page's first one and takes its place in the margins; the
        // label and the white box add no key.
        Assert.Equal([Color.Rgb(0x160B4A).ToString()], Margins());

        List<string> Margins()
        {
            var painter = new Recorder { Keys = [] };
            Canvases.PaintBackdrop(painter);
            return painter.Keys;
        }
    }

    [Fact]
    public void An_idle_page_allocates_nothing()
    {
        Canvas.With(Kit.Ui.Page("TITLE", () => { }, Kit.Ui.Progress(0.5f), Kit.Ui.Spinner(), Kit.Ui.List("Empty"),
            Kit.Ui.Field("Name")));
        Mouse.Move(new Vector2(80, 1840));
        // Keys stays null here, so the recorder adds nothing to the count of allocated bytes.
        var painter = new Recorder();
        // Warm-up frames let one-time work, such as compiling methods and filling caches, happen
        // before the count starts.
        Frames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Bare.Step();
                Canvases.Paint(painter);
            }
        }
    }
}
