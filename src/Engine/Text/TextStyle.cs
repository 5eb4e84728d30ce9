namespace Zuvo.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>How text looks. Lengths other than <see cref="Size"/> are in ems, so they shrink with the text.</summary>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The colour of the outline, or null for none.</summary>
    public Color? Outline { get; init; }
    public float OutlineWidth { get; init; } = 0.09f;

    /// <summary>The colour of a hard shadow below the text, or null for none.</summary>
    public Color? Shadow { get; init; }
    public float ShadowDrop { get; init; } = 0.07f;

    /// <summary>How much the strokes of the letters are thickened.</summary>
    public float Weight { get; init; } = 0.03f;
    public float LineHeight { get; init; } = 1.28f;
}
