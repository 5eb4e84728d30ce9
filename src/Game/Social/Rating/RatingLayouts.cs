/*
 * Builds the two rating pop-ups. Each passes its declining handler both to the frame and to the
 * declining button, so either way out counts as an answer.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The requests for a rating and for feedback.</summary>
public static class RatingLayouts
{
    /// <summary>
    /// Rating draws one star for each entry, from left to right, rising to 170 in the middle and
    /// falling again to 110.
    /// </summary>
    private static readonly ImmutableArray<float> StarSizes = [110, 135, 170, 135, 110];

    public static Widget Rating(CRatings_UIPage page) => Popup("HAVING FUN?", page.NotReallyClick,
        Shining(Icon(MascotArt.Quoma(MascotArt.Mood.Cheering), 380).Floating()),
        Row(6, StarSizes.Select(size => Icon(Icons.Star, size))),
        Paragraph("If you enjoy Zuvo Games, a rating helps other players find it."),
        Row(Button.Quiet("NOT REALLY", page.NotReallyClick).Grow(), Button.Primary("RATE US", page.OnClickRateUs).Grow()));

    public static Widget Feedback(CRatings_TellUsMore_UIPage page) =>
        Prompt("TELL US MORE", page.MaybeLaterClick, Icons.Chat, Text("What would make Zuvo Games better for you?"),
            Button.Quiet("MAYBE LATER", page.MaybeLaterClick), Button.Primary("EMAIL US", page.OnClickEmail))
        .Themed(Palette.Blue);
}
