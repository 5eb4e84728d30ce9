/*
 * Tries the kit's widgets on the bench's bare canvas, running time with Bare.Run and checking what
 * is live, visible or open to taps.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace Zuvo.Tests;

public sealed class KitTests : UiBench
{
    [Fact]
    public void A_list_says_when_it_is_empty_however_its_rows_went()
    {
        var list = Canvas.Add(List("Nothing yet"));
        Assert.True(list.EmptyLabel.IsLive);

        var row = list.Add(ListRow());
        Assert.False(list.EmptyLabel.IsLive);

        // The hidden row is still a child of the list, so the label has to follow the rows that
        // are active and not the number of children.
        row.Active = false;
        Assert.True(list.EmptyLabel.IsLive);

        list.Show(ListRow(), ListRow()).DestroyChildren();
        Assert.True(list.EmptyLabel.IsLive);
    }

    [Theory]
    [InlineData(Orientation.Portrait)]
    [InlineData(Orientation.Landscape)]
    public void A_popup_with_a_long_list_keeps_its_buttons_on_the_screen_even_while_time_stands_still(Orientation orientation)
    {
        (Screen.Orientation, Time.Scale) = (orientation, 0);
        int taps = 0;
        var ok = Button.Primary("OK", () => taps++);
        var popup = Canvas.Add(Popup("TITLE", () => taps++, List("").Show(Enumerable.Range(0, 40).Select(_ => ListRow())), ok));
        Bare.Run(0.5);

        // A button is wholly on the screen when clipping takes nothing from its rectangle. Forty
        // rows make the list too long to fit, so it has to give way to the buttons.
        Assert.All([ok, popup.CloseButton], button => Assert.Equal(button.CanvasRect, button.VisibleRect));
        Tap(ok);
        Tap(popup.CloseButton);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_balance_counts_up_and_ends_on_the_exact_amount()
    {
        var pill = Canvas.Add(Coins());
        pill.Amount = 100;
        Assert.Equal("100", pill.Label.Text);

        // A float near two billion moves in steps of 128 and cannot hold this amount, so a count
        // that ended on a rounded value would fail below.
        pill.Amount = 2_000_000_001;
        Bare.Run(0.2);
        Assert.DoesNotContain(pill.Label.Text, new[] { "100", "2,000,000,001" });

        Bare.Run(1);
        Assert.Equal("2,000,000,001", pill.Label.Text);
    }

    [Fact]
    public void Celebrations_take_no_taps_and_clear_themselves_away()
    {
        int arrivals = 0;
        Celebrate.Confetti();
        Celebrate.Fly(Icons.Coin, Vector2.Zero, Screen.Size / 2, () => arrivals++);
        Toast.Show("Saved");
        Bare.Run(0.5);
        // The toast's label is the one Label showing. A hit test at its point finds nothing, so
        // taps go through it.
        Assert.Null(Canvases.HitAt(Canvases.Visible().OfType<Label>().Single().CanvasPoint));

        Bare.Run(4);
        Assert.Equal(1, arrivals);
        Assert.All(Canvases.Widgets(), widget => Assert.IsType<Canvas>(widget));
    }
}
