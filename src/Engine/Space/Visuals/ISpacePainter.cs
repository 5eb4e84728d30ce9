namespace Zuvo.Engine;

/// <summary>A corner of a quad in the world. Texture coordinates start at the picture's top left.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>What flat visuals draw with, in world space.</summary>
public interface ISpacePainter
{
    /// <summary>The camera's own axes, for what must face it.</summary>
    Vector3 Right { get; }

    Vector3 Up { get; }

    /// <summary>The direction in which the camera sees a point.</summary>
    Vector3 Sight(Vector3 point);

    /// <summary>Textures the following quads with one raster at the picture's own size, or with plain white.</summary>
    void Use(Picture? picture);

    /// <summary>Textures the following quads with a raster that is sharp at a size in world units.</summary>
    void Use(Picture picture, Vector2 size);

    void Quad(in Corner a, in Corner b, in Corner c, in Corner d);

    /// <summary>The whole picture, around a centre; <paramref name="right"/> and <paramref name="up"/> reach its edges.</summary>
    void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color);
}
