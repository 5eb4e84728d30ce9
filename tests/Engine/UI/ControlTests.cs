/*
 * Plays the part of a user on real widgets: taps, drags, wheel turns, keys and text are fed in,
 * frames are run, and the state of the controls is read back. The bench it derives from supplies
 * the canvas, the world and the simulated input. Buttons from NewButton add to one shared count,
 * which shows whether a gesture ended as a tap, while Type and Press send their input and then run
 * the frame that handles it.
 */
namespace Zuvo.Tests;

public sealed class ControlTests : UiBench
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the count starts at zero every
    /// time.
    /// </summary>
    private int clicks;

    [Theory]
    [InlineData("open", 1)]
    [InlineData("under a plain widget", 1)]
    [InlineData("under an untouchable blocker", 1)]
    [InlineData("under a blocker", 0)]
    [InlineData("under a nearer canvas", 0)]
    [InlineData("in a silenced group", 0)]
    [InlineData("clipped away", 0)]
    public void A_tap_respects_order_clipping_and_blockers(string situation, int expected)
    {
        // The shift puts the button wholly outside its 100 by 100 parent. It can still be tapped
        // there, until the parent clips its content.
        var button = NewButton().Shift(300, 0);
        var group = Canvas.Add(Box(100, 100).With(button));
        // The arms are run for what they do to the tree, and their results are dropped. Widgets
        // added to the canvas after the group lie over it; 'open' takes the last arm and changes
        // nothing.
        _ = situation switch
        {
            "under a plain widget" => Canvas.Add(new Widget().Cover()),
            "under an untouchable blocker" => Canvas.Add(new Widget().Cover().Blocking().Untouchable()),
            "under a blocker" => Canvas.Add(new Widget().Cover().Blocking()),
            "under a nearer canvas" => Bare.Root.Add(new Canvas(order: 1).Blocking()),
            "in a silenced group" => group.Disabled(),
            "clipped away" => group.Clipped(),
            _ => group,
        };

        Tap(button);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_loses_its_button_is_released_but_is_no_tap()
    {
        var button = Canvas.Add(NewButton());
        int releases = 0;
        button.Released += _ => releases++;

        // The finger lifts 400 away, beyond the button's width of 200: one release and no tap. The
        // next press switches the button off under the finger, which must count as the second
        // release.
        Drag(button.CanvasPoint, new Vector2(400, 0));
        button.Pressed += _ => button.Active = false;
        Tap(button);

        Assert.Equal((0, 2, false), (clicks, releases, button.IsPressed));
    }

    [Fact]
    public void Dragging_a_list_cancels_the_tap_glides_on_and_springs_back_from_its_end()
    {
        var list = Canvas.Add(new ScrollView().With(Enumerable.Range(0, 50).Select(_ => NewButton())));

        // Resting before it lets go leaves the finger without speed, so the list stays where the
        // drag put it.
        Drag(list.CanvasPoint, new Vector2(0, 300), rest: 15);
        Bare.Run(2);
        Assert.Equal(300, list.ScrollPosition, 1.0);

        Drag(list.CanvasPoint, new Vector2(0, 300));
        Bare.Run(3);
        // The two drags account for only 600; the rest must come from gliding after a release
        // without a rest.
        Assert.True(list.ScrollPosition > 800);

        list.ScrollPosition = 0;
        Drag(list.CanvasPoint, new Vector2(0, -300));
        Assert.True(list.ScrollPosition < 0);
        Bare.Run(1);
        // The drags started on the list's buttons, so a count of zero shows that scrolling
        // cancelled their taps.
        Assert.Equal((0, 0), (list.ScrollPosition, clicks));

        Mouse.Scroll(-100);
        Bare.Run(1);
        Assert.Equal(1, list.Progress);
    }

    [Fact]
    public void Two_fingers_work_two_pads()
    {
        Pad[] pads = [new Pad().Size(200).At(Anchor.Left), new Pad().Size(200).At(Anchor.Right)];
        Canvas.With(pads);

        Mouse.Press(pads[0].CanvasPoint, id: 1);
        Mouse.Press(pads[1].CanvasPoint, id: 2);
        Bare.Step();
        Mouse.Release(pads[0].CanvasPoint, id: 1);
        Bare.Step();

        Assert.Equal((false, true), (pads[0].IsPressed, pads[1].IsPressed));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_only_the_players_changes()
    {
        List<int> chosen = [];
        var group = new ToggleGroup(chosen.Add);
        Canvas.Add(new Row().With(Enumerable.Range(0, 3).Select(_ => new Toggle().In(group).Size(100))));
        // Set by the program, this choice must not be reported. Nor is the second tap below, on a
        // toggle already on, which also may not turn it off; hence a single 2.
        group.Selected = 0;

        Tap(group.Toggles[2]);
        Tap(group.Toggles[2]);

        Assert.Equal([2], chosen);
        Assert.Equal([false, false, true], group.Toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_keeps_its_drag_inside_a_list_and_stops_at_its_steps_and_ends()
    {
        var slider = new Slider(Box(100, 100)) { Max = 10, Step = 1 }.Width(600);
        var list = Canvas.Add(new ScrollView().With(slider, Box(10, 5000)));

        // From the middle, the drag ends at 410 of 600. That is 6.8 of 10 over the whole width, or
        // 7.2 over the 500 that a handle 100 wide can travel; the step rounds both to 7.
        Drag(slider.CanvasPoint, new Vector2(110, 40));
        Assert.Equal(7, slider.Value);

        // Mostly downwards, this drag would scroll the list had the slider not kept it, and its
        // 400 to the left passes the lower end, where the value stops at 0.
        Drag(slider.CanvasPoint, new Vector2(-400, 600));
        Assert.Equal((0, 0), (slider.Value, list.ScrollPosition));
    }

    [Fact]
    public void A_field_filters_and_limits_what_is_pasted_edits_at_the_caret_and_lets_go_on_enter()
    {
        string? submitted = null;
        var field = Canvas.Add(new InputField("Code", Plain, Color.White) { DigitsOnly = true, MaxLength = 6 }.Size(400, 100));
        field.Submitted = text => submitted = text;
        // Typed before the field has focus, so this 9 must not show up in the text.
        Type("9");

        Tap(field);
        Type("Room: 123-456-789\n");
        Assert.Equal("123456", field.Text);

        // The caret moves before the 6, backspace removes the 5, and the 0 goes in there: 123456,
        // 12346, 123406. The removal also makes room under the limit of 6.
        Press(Key.Left);
        Press(Key.Backspace);
        Type("0");
        Press(Key.Enter);
        Assert.Equal(("123406", false), (submitted, field.IsFocused));
    }

    [Fact]
    public void Every_backspace_counts_though_several_come_between_two_frames()
    {
        var field = Canvas.Add(new InputField("Code", Plain, Color.White) { DigitsOnly = true }.Size(400, 100));
        Tap(field);
        Type("1234");

        // A slow frame: three quick taps, each down and up, reach the world before it runs again.
        for (var tap = 0; tap < 3; tap++)
        {
            Mouse.Press(Key.Backspace);
            Mouse.Release(Key.Backspace);
        }
        Bare.Step();
        // One queued backspace is applied in each frame, so the first leaves 123 and the two after
        // it leave 1, with the key no longer held.
        Assert.Equal("123", field.Text);
        Bare.Step(2);
        Assert.Equal(("1", false), (field.Text, Input.IsHeld(Key.Backspace)));
    }

    [Fact]
    public void A_dropdown_opens_over_everything_and_closes_on_a_choice_or_with_its_page()
    {
        var caption = new Label("", Plain);
        var dropdown = new Dropdown(caption, (text, _) => new Label(text, Plain)) { Options = ["one", "two"] };
        // Adds the index chosen, so picking 'two' makes the count 1.
        dropdown.Changed = index => clicks += index;
        // The clipped box is only as large as the dropdown itself, so the choices can be tapped
        // only if the list opens outside that clipping.
        Canvas.Add(Box(400, 100).Clipped().With(dropdown.With(caption).Fill()));

        Tap(dropdown);
        Tap(Canvases.Visible().OfType<Label>().Single(label => label.Text == "two"));
        Assert.Equal((1, "two"), (clicks, dropdown.Caption));

        Tap(dropdown);
        Canvas.Active = false;
        Bare.Step();
        Canvas.Active = true;
        // With the page shown again, only the caption's label may be visible; choices still open
        // would add two more.
        Assert.Single(Canvases.Visible().OfType<Label>());
    }

    private Button NewButton() => new Button(() => clicks++).Size(200, 100);

    private void Type(string text)
    {
        Mouse.Type(text);
        Bare.Step();
    }

    /// <summary>
    /// Leaves the key down; the test of quick backspaces sends its own releases instead of using
    /// this.
    /// </summary>
    private void Press(Key key)
    {
        Mouse.Press(key);
        Bare.Step();
    }
}
