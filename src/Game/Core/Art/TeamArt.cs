/*
 * Draws a team's crest from its id and abbreviation. The id picks a colour and a pattern by
 * separate remainders, and Crest paints from back to front: shadow, shield, pattern and shine,
 * gold rim, star, letters. Reordering either array changes how existing teams look.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Zuvo.Kit;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The teams' crests: a shield in the team's own colour and pattern, with its two letters.</summary>
public static class TeamArt
{
    private const string Shield =
        "M64 8 C82 19 98 22 116 22 V68 C116 102 92 123 64 134 C36 123 12 102 12 68 V22 C30 22 46 19 64 8 Z";

    // Seven patterns against nine colours, so that no two of the teams share both.
    private static readonly ImmutableArray<string> Patterns =
    [
        "M64 0 H128 V144 H64 Z",
        "M0 0 L128 128 V144 H110 L0 36 Z",
        "M0 96 L64 52 L128 96 V126 L64 82 L0 126 Z",
        "M0 0 H64 V72 H0 Z M64 72 H128 V144 H64 Z",
        "M30 0 H50 V144 H30 Z M78 0 H98 V144 H78 Z",
        "M0 52 H128 V98 H0 Z",
        "M0 88 Q32 68 64 88 T128 88 V144 H0 Z",
    ];

    private static readonly ImmutableArray<Accent> Colours =
    [
        Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Violet, Palette.Teal, Palette.Pink,
        new(0xC9E84A, 0x7FA812, 0x46600A), new(0xD9925A, 0x9C5222, 0x5A2B0E),
    ];

    /// <summary>
    /// For ids from 0 up, teams 2 and 9 share pattern 2 but get colours 2 and 0; a pair of colour
    /// and pattern repeats only after 7 * 9 = 63 ids.
    /// </summary>
    public static Accent AccentOf(int teamId) => Colours[Math.Abs(teamId) % Colours.Length];

    public static Picture Crest(Team team) => new($"crest/{team.Id}", 128, 144, canvas =>
    {
        var accent = AccentOf(team.Id);
        var shield = Shape.Path(Shield);
        canvas.Shadow(shield, blur: 2, drop: 4);
        canvas.Fill(shield, accent);

        // The clip keeps the pattern and the shine inside the shield. It must be lifted before the
        // outlines, or it would cut off their outer half.
        canvas.Save();
        canvas.ClipPath(shield, SKClipOperation.Intersect, antialias: true);
        canvas.Fill(Shape.Path(Patterns[team.Id % Patterns.Length]), accent.Edge.WithAlpha(0.42f));
        canvas.Fill(Shape.Oval(64, 6, 84, 48), Color.White.WithAlpha(0.2f));
        canvas.Restore();

        canvas.Outline(shield, Palette.Gold.Edge, 10);
        canvas.Outline(shield, Palette.Gold.Light, 5);
        canvas.Fill(Shape.Star(64, 36, 11), Palette.Gold.Light);
        canvas.Text(team.Abbreviation, 64, 76, TextStyles.On(accent, 46));
    });
}
