namespace Zuvo.Kit;

/// <summary>One hue in three shades: the top of a gradient, its bottom, and the edge and outlines.</summary>
public sealed record Accent(Color Light, Color Body, Color Edge)
{
    public Accent(uint light, uint body, uint edge) : this(Color.Rgb(light), Color.Rgb(body), Color.Rgb(edge))
    {
    }

    /// <summary>An accent around any colour, such as a team's.</summary>
    public static Accent Of(Color body) => new(body.Lighter(0.35f), body, body.Darker(0.42f));

    /// <summary>Short, for the keys of pictures.</summary>
    public override string ToString() => $"{Light}{Body}{Edge}";
}
