namespace Zuvo.Engine;

/// <summary>A band through points of the world that always faces the camera.</summary>
public class Line(string name = "Line") : FlatVisual(name)
{
    /// <summary>In world space, whatever the node's own place.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point; null keeps <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Multiplies the tint towards the last point.</summary>
    public Color EndTint { get; set; } = Color.White;

    public override void Paint(ISpacePainter painter, Color tint)
    {
        painter.Use(SpaceArt.Band);
        Corner lastLeft = default, lastRight = default;
        for (var i = 0; i < Points.Count; i++)
        {
            var along = Points.Count > 1 ? Progress(i) : 0;
            var heading = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(heading.Normalised(), painter.Sight(Points[i])).Normalised()
                * Maths.Lerp(Width, EndWidth ?? Width, along) / 2;
            var color = tint * Color.Lerp(Color.White, EndTint, along);
            var left = new Corner(Points[i] - side, new Vector2(0.5f, 0), color);
            var right = new Corner(Points[i] + side, new Vector2(0.5f, 1), color);
            if (i > 0)
                painter.Quad(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>How far a point lies towards the end, from 0 to 1.</summary>
    protected virtual float Progress(int index) => (float)index / (Points.Count - 1);
}
