using SkiaSharp;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The bracket as a tree that grows to the right: a column for each stage, and lines to the next.</summary>
internal static class BracketLayout
{
    private const float CardWidth = 308;

    /// <summary>In a bracket too wide for the page, so that the edge of the next stage shows there is more.</summary>
    private const float NarrowCardWidth = 272;

    private const float LinesWidth = 42;

    /// <summary>The room of one of the first matches. Every later match stands midway between the two that feed it.</summary>
    private const float SlotHeight = 236;

    /// <summary>So that a small bracket still fills its page.</summary>
    private const float LeastHeight = 4 * SlotHeight;

    /// <summary>Joins the middles of the upper and the lower half, and leads on from between them.</summary>
    private static readonly Skin Fork = new("bracket/fork", (canvas, rect) =>
    {
        var (upper, lower) = (rect.Height / 4, rect.Height * 3 / 4);
        using var lines = new SKPathBuilder();
        lines.AddPoly([new(0, upper), new(rect.MidX, upper), new(rect.MidX, lower), new(0, lower)], close: false);
        lines.AddPoly([new(rect.MidX, rect.MidY), new(rect.Right, rect.MidY)], close: false);
        canvas.Outline(lines.Detach(), Palette.Muted, 6);
    });

    /// <summary>Fills a stage's column, and returns the label for how the stage stands.</summary>
    public static Label Stage(Column stage, string name, IReadOnlyList<Widget> matches, int firstMatches)
    {
        bool isFinal = matches.Count == 1;
        float slot = Math.Max(firstMatches * SlotHeight, LeastHeight) / matches.Count;
        float width = firstMatches * SlotHeight > LeastHeight ? NarrowCardWidth : CardWidth;
        var accent = isFinal ? Palette.Gold : Palette.Violet;
        var standing = Caption().FontSize(28).Height(84);
        if (isFinal)
            matches[0].With(Shining(Icon(Icons.Trophy, 200), reach: 330).At(Anchor.Top, 0, 220));

        stage.Gap(0).With(Column(0,
            Text(name, accent).Background(Skins.Raised(accent, 28)).Padding(bottom: 6).Height(80),
            standing).Width(width).Align(Anchor.Left));
        stage.With(matches.Chunk(2).Select(pair => Row(0,
            Column(0, pair.Select(match => Stack(match.Width(width)).Size(width, slot))),
            isFinal ? null : new Widget().Size(LinesWidth, 2 * slot).Background(Fork))));
        return standing;
    }

    public static void ShowLive(Label standing, string text) =>
        standing.FontSize(34).Colored(Palette.Green.Light).Pulsing(1.1f).Text = text;

    /// <summary>Fills a match's card, and returns the label at its head.</summary>
    public static Label Card(Column card, string heading, MatchLine player, MatchLine opponent, bool isOwn)
    {
        var header = Caption(heading).Plain().FontSize(28).Colored(isOwn ? Palette.Gold.Light : Palette.Muted).Height(42);
        card.With(header, player, Divider().Margin(10, 0), opponent).Gap(0).Padding(8, 6, 8, 10)
            .Background(isOwn ? Skins.ChosenRow : Skins.Row);
        return header;
    }
}
