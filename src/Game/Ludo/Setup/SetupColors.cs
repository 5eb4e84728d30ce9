using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// The colours of the set-up pages in the order of the ring, red, green, yellow, blue: seats of one phone take
/// consecutive colours of it, and a keyboard steps along it.
/// </summary>
public static class SetupColors
{
    public static readonly ImmutableArray<PawnColor> Ring = [PawnColor.Red, PawnColor.green, PawnColor.Yellow, PawnColor.blue];

    /// <summary>The label of the option not chosen; the chosen one is white.</summary>
    public static readonly Color Unchosen = Color.Rgb(0x00C4CA);

    public static int IndexOf(PawnColor color) => Math.Max(0, Ring.IndexOf(color));

    /// <summary>The colour so many steps further round the ring.</summary>
    public static PawnColor After(PawnColor color, int steps) => Ring[(IndexOf(color) + steps) % Ring.Length];

    /// <summary>White for the chosen option of a pair or a group, teal for the others.</summary>
    public static void Mark(Label label, bool chosen) => label.Color = chosen ? Color.White : Unchosen;
}
