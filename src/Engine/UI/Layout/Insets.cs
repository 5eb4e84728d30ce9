namespace Zuvo.Engine;

/// <summary>Room kept clear on each side, in canvas pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    internal Vector2 Corner => new(Left, Top);
    internal Vector2 Total => new(Horizontal, Vertical);
}
