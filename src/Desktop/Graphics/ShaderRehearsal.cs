using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// Software OpenGL compiles a shader again for each kind of texture that it meets, a side that is a power of two making
/// another kind, and each time a frame is held up. This meets them all while the app is still loading, one in a frame.
/// </summary>
/// <remarks>
/// The driver's own shader that shrinks a texture into its smaller levels is compiled in the same way, for each kind of
/// texture and for a level one texel high: met first by a game's scene, they held its first frame up by some 60 ms each.
/// </remarks>
internal sealed class ShaderRehearsal(QuadBatch batch)
{
    private static readonly (int Width, int Height)[] Sizes = [(3, 3), (4, 3), (3, 4), (4, 4)];
    private static readonly (int Width, int Height)[] Shrunk = [.. Sizes, (12, 3)];
    private static readonly (Color Left, Color Right)[] Tints =
        [(Color.White, Color.White), (Color.Black, Color.Black), (Color.White, Color.Black)];

    private int done;

    // Each size is met by every tint, and then by the filter that smooths the edges of a 3D view as it is shown.
    private static int StepsOfASize => Tints.Length + 1;

    private static int Steps => Sizes.Length * StepsOfASize + Shrunk.Length;

    /// <returns>Whether there is more to meet.</returns>
    public bool Step()
    {
        if (done == Steps)
            return false;

        if (done >= Sizes.Length * StepsOfASize)
            Shrink(Shrunk[done - Sizes.Length * StepsOfASize]);
        else
            Draw(Sizes[done / StepsOfASize], smoothed: done % StepsOfASize == Tints.Length);
        return ++done < Steps;
    }

    private void Draw((int Width, int Height) size, bool smoothed)
    {
        using FlatTarget source = new(size.Width, size.Height), target = new(size.Width, size.Height);
        target.Begin();
        var (left, right) = smoothed ? (Color.White, Color.White) : Tints[done % StepsOfASize];
        batch.Project(Matrix4x4.Identity);
        batch.Add(new Quad(
            source.Texture, At(0, 0, left), At(1, 0, right), At(1, 1, right), At(0, 1, left), Smoothed: smoothed));
        batch.Flush();

        static Corner At(float x, float y, Color color) => new(new Vector3(x, y, 0), new Vector2(x, y), color);
    }

    private static unsafe void Shrink((int Width, int Height) size)
    {
        var texture = Gl.CreateTexture();
        var pixels = stackalloc uint[size.Width * size.Height];
        GpuTexture.Fill(texture, (nint)pixels, size.Width, size.Height, TextureUse.Surface);
        Rlgl.UnloadTexture(texture);
    }
}
