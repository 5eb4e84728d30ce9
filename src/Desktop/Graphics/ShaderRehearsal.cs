using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// Software OpenGL compiles a shader again for each kind of texture that it meets, a side that is a power of two making
/// another kind, and again for blending on or off, and each time a frame is held up. This meets them all while the app
/// is still loading, one in a frame.
/// </summary>
/// <remarks>
/// A texture's smaller levels are made as it is rasterised (<see cref="Mipmaps"/>), so the driver's own shader that
/// would shrink it, compiled in the same way for each kind of texture, is never met.
/// </remarks>
internal sealed class ShaderRehearsal(QuadBatch batch)
{
    private static readonly (int Width, int Height)[] Sizes = [(3, 3), (4, 3), (3, 4), (4, 4)];
    private static readonly (Color Left, Color Right)[] Tints =
        [(Color.White, Color.White), (Color.Black, Color.Black), (Color.White, Color.Black)];

    private int done;

    // Each size is met by every tint, and then by the filter that smooths the edges of a 3D view as it is shown.
    private static int StepsOfASize => Tints.Length + 1;

    // All of them blended, and then covering what is behind, as the first picture that fills an area of a page is drawn
    // (a full-screen 3D view's, say): met in a cricket match's first frame, that held it up by some 40 ms.
    private static int Steps => 2 * Sizes.Length * StepsOfASize;

    /// <returns>Whether there is more to meet.</returns>
    public bool Step()
    {
        if (done == Steps)
            return false;

        var step = done % (Steps / 2);
        Draw(Sizes[step / StepsOfASize], smoothed: step % StepsOfASize == Tints.Length, covers: done >= Steps / 2);
        return ++done < Steps;
    }

    private void Draw((int Width, int Height) size, bool smoothed, bool covers)
    {
        using FlatTarget source = new(size.Width, size.Height), target = new(size.Width, size.Height);
        target.Begin();
        if (covers)
            Rlgl.DisableColorBlend();
        var (left, right) = smoothed ? (Color.White, Color.White) : Tints[done % StepsOfASize];
        batch.Project(Matrix4x4.Identity);
        batch.Add(new Quad(
            source.Texture, At(0, 0, left), At(1, 0, right), At(1, 1, right), At(0, 1, left), Smoothed: smoothed));
        batch.Flush();
        Rlgl.EnableColorBlend();

        static Corner At(float x, float y, Color color) => new(new Vector3(x, y, 0), new Vector2(x, y), color);
    }
}
