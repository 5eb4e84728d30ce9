namespace LudoBrixoPelgo;

/// <summary>A sheet over the board that draws many small moving things itself, in cells from the board's middle.</summary>
public abstract class BoardLayer : Widget
{
    /// <summary>The side of a cell in canvas pixels.</summary>
    public const float Cell = 67;

    private Matrix3x2 fromMiddle;

    protected BoardLayer() => this.Cover().Untouchable();

    protected sealed override void Draw(IPainter painter, Color tint)
    {
        fromMiddle = Matrix3x2.CreateTranslation(Area.Centre) * painter.Transform;
        DrawLayer(painter, tint);
    }

    protected abstract void DrawLayer(IPainter painter, Color tint);

    /// <summary>Makes what is drawn next stand at a point, turned and then stretched about it.</summary>
    protected void Place(IPainter painter, Vector2 point, Vector2 scale, float radians = 0) => painter.Transform =
        Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point * Cell) * fromMiddle;

    /// <summary>Draws a picture from a single raster, whatever its size in cells.</summary>
    protected void Stamp(IPainter painter, Picture picture, Vector2 point, Vector2 size, Color tint, float radians = 0)
    {
        Place(painter, point, size, radians);
        painter.DrawPart(picture, Rect.Unit, Rect.Around(Vector2.Zero, new Vector2(Cell)), tint);
    }
}
