/*
 * Draws the steps for ranks 2, 1 and 3 side by side, each with its holder's face, name and score.
 * Of picks for each step the first entry that has its rank and has played, so the order of the
 * entries matters only between ties. Place then stacks the face, the name and the block, whose
 * picture comes from Block.
 */
using System.Collections.Immutable;
using SkiaSharp;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The first three of a leaderboard on their steps. A step that nobody holds stands empty.</summary>
internal static class Podium
{
    public const string UpForGrabs = "Up for grabs";

    private const float StepWidth = 324;
    /// <summary>
    /// Height of the step's upper surface, taken out of the step's own height: the step of 200
    /// keeps 170 for its front.
    /// </summary>
    private const float TopFace = 30;

    /// <summary>From left to right.</summary>
    private static readonly ImmutableArray<Step> Steps =
    [
        new(Rank: 2, Height: 168, Face: 150, new Accent(0xF2F5FF, 0xA9B4D8, 0x5A6494)),
        new(Rank: 1, Height: 200, Face: 180, Palette.Gold),
        new(Rank: 3, Height: 140, Face: 150, new Accent(0xFFBE8A, 0xD9772E, 0x86400F)),
    ];

    /// <param name="vacancy">Stands over an empty step.</param>
    public static Widget Of(IReadOnlyList<RankEntry> entries, string vacancy = UpForGrabs) =>
        Row(6, Steps.Select(step =>
            Place(step, entries.FirstOrDefault(entry => entry.Rank == step.Rank && entry.HasPlayed), vacancy)))
            .AlignChildren(Anchor.Bottom).Margin(top: 56, bottom: 4);

    private static Widget Place(Step step, RankEntry? holder, string vacancy)
    {
        // The empty step's well has the same size as a face would, so the step keeps its
        // proportions with or without a holder.
        var face = holder?.Face(step.Face, step.Metal)
            ?? Stack(Icon(Glyphs.Help, step.Face * 0.5f).Alpha(0.5f)).Size(step.Face).Background(Skins.Well(Skins.Round));
        var crowned = Stack(
            step.Rank == 1 ? Rays(300) : null,
            face,
            step.Rank == 1 ? Icon(Icons.Crown, 96).At(Anchor.Top, 0, 66).Floating(6) : null);
        // The plaque is centred on the visible front rather than on the whole block. On the step
        // of 200 the front runs from 30 to 200 less the lip, so its middle lies 15 less half a lip
        // below the block's.
        return Column(4,
            crowned,
            holder is null ? Caption(vacancy) : Name(holder),
            Stack(Image(Block(step)), Plaque(step, holder).At(0, -TopFace / 2 + Skins.Lip / 2)))
            .Width(StepWidth);
    }

    private static Row Plaque(Step step, RankEntry? holder) => holder is null
        ? Row(Title($"{step.Rank}", step.Metal).FontSize(76))
        : Row(8, Icon(Icons.Medal(step.Rank), 84), Title(holder.Score).FontSize(50).MaxWidth(200));

    private static Label Name(RankEntry holder) =>
        Text(holder.Name).Plain().Colored(holder.IsOwn ? Palette.Gold.Light : Color.White).Margin(10, 0);

    /// <summary>
    /// The name carries the rank because height and colours differ from step to step.
    /// </summary>
    private static Picture Block(Step step) => new($"podium/{step.Rank}", StepWidth, step.Height, canvas =>
    {
        const float inset = 24;
        var front = new SKRect(0, TopFace, StepWidth, step.Height);
        // A trapezoid, 276 wide at the back and 324 at the front, gives the surface its depth. It
        // reaches 4 below the front's upper edge and is painted first, so the two overlap without
        // a gap.
        canvas.Fill(Shape.Polygon(new(inset, 0), new(StepWidth - inset, 0), new(StepWidth, TopFace + 4), new(0, TopFace + 4)),
            step.Metal.Light.Lighter(0.2f), step.Metal.Light.Lighter(0.6f));
        canvas.Fill(Shape.Box(front, 8), step.Metal.Edge);
        // Covers the edge colour except for a strip as high as the lip, which stays visible along
        // the bottom.
        canvas.Fill(Shape.Box(front with { Bottom = front.Bottom - Skins.Lip }, 8), step.Metal);
        // A faint band from 30 to 38 shades the front just under the upper surface; it must be
        // painted last to lie over the metal.
        canvas.Fill(Shape.Box(front with { Bottom = TopFace + 8 }), step.Metal.Edge.WithAlpha(0.25f));
    });

    private sealed record Step(int Rank, float Height, float Face, Accent Metal);
}
