namespace Zuvo.Desktop;

/// <summary>What the shape of a quad lets the sheet leave out.</summary>
public static class QuadShape
{
    /// <summary>
    /// Whether four corners, in order round the quad, make a rectangle upright on the sheet that covers every pixel of the
    /// area within the clip.
    /// </summary>
    public static bool Fills(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect clip, Rect area)
    {
        var upright = (a.X == b.X && c.X == d.X && b.Y == c.Y && d.Y == a.Y)
            || (a.Y == b.Y && c.Y == d.Y && b.X == c.X && d.X == a.X);
        var covered = Rect.Between(Vector3.Min(a, c).AsVector2(), Vector3.Max(a, c).AsVector2()).Intersect(clip);
        return upright && covered.Intersect(area) == area;
    }
}
