/*
 * Turns the pictures and corners of flat visuals into textured quads and hands each to a sink.
 * Begin comes first, since it sets the sink, axes and scale that the other calls read. Each Use
 * then picks the texture that later quads carry until the next Use.
 */
namespace Zuvo.Desktop;

/// <summary>Takes quads whose corners lie in a camera's world.</summary>
internal delegate void QuadSink(in Quad quad);

/// <summary>Makes the quads of flat visuals for one camera at a time.</summary>
internal sealed class SpacePainter(TextureCache textures) : ISpacePainter
{
    private QuadSink sink = null!;
    private uint texture;
    private Vector3 eye, forward;
    private float density;

    // Null under perspective, where a sprite's size on screen changes with every step.
    private float? pixelsPerUnit;

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>
    /// Begin leaves this as it was, so it holds from camera to camera until set again.
    /// </summary>
    public bool Additive { get; set; }

    public void Begin(Camera camera, float pixelHeight, float pixelDensity, QuadSink output)
    {
        sink = output;
        (eye, forward, Right, Up, density) = (camera.WorldPosition, camera.Forward, camera.Right, camera.Up, pixelDensity);
        // With 1080 pixels and an orthographic size of 5, a unit spans 1080 / 10 = 108 pixels.
        pixelsPerUnit = camera.Orthographic ? pixelHeight / (2 * camera.OrthographicSize) : null;
    }

    public Vector3 Sight(Vector3 point) => pixelsPerUnit is null ? (point - eye).Normalised() : forward;

    public void Use(Picture? picture) =>
        texture = picture is null ? QuadBatch.White : textures.Get(picture, picture.Size, TextureUse.Distant).Texture;

    public void Use(Picture picture, Vector2 size)
    {
        // The cache may lend a raster of a near size here while the sprite's size is changing;
        // perspective asks for the picture's own size instead.
        if (pixelsPerUnit is { } scale)
            texture = textures.Get(picture, size * scale, picture.Size * density).Texture;
        else
            Use(picture);
    }

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => sink(new Quad(texture, a, b, c, d, Additive));

    /// <summary>
    /// The vectors right and up reach from the centre to the edges, so the quad is twice as long
    /// each way.
    /// </summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color) => Quad(
        new Corner(centre - right - up, Vector2.UnitY, color),
        new Corner(centre + right - up, Vector2.One, color),
        new Corner(centre + right + up, Vector2.UnitX, color),
        new Corner(centre - right + up, Vector2.Zero, color));
}
