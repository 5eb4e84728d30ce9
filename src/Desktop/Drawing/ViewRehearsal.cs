using System.Diagnostics;
using Raylib_cs;
using Material = Zuvo.Engine.Material;

namespace Zuvo.Desktop;

/// <summary>
/// Draws each kind of surface that a 3D view will draw once, on a surface a few pixels across of the views' own kind,
/// so that the driver compiles what it needs for it before the view first shows. The software driver compiles a shader
/// again for each mix of program, texture, blending and depth that it meets, at the first drawing with that mix and on
/// the drawing thread: on a machine whose driver had compiled none of them yet, a cricket match's first frame was held
/// up by 60 to 90 ms so, and by some 240 ms on a busy one.
/// </summary>
/// <remarks>
/// A model is stood in for by one triangle that covers the surface, drawn with its material and texture; a flat
/// visual by its own quads, each stretched over the surface, so that they fall into the same runs of one texture and
/// shading as in the view. Only the state with which they are drawn reaches the driver's compiler, never their shapes.
/// </remarks>
internal sealed class ViewRehearsal : IDisposable
{
    private const int Size = 4;

    // Clockwise as the surface shows it: a view's picture is drawn upside down, so a model's faces that are turned
    // towards the camera are the clockwise ones, and only the others are culled.
    private static readonly Mesh Triangle = new(
        [At(-1, -1), At(-1, 3), At(3, -1)], [0, 1, 2]);

    private readonly Dictionary<int, SmoothTarget> targets = [];
    private Model? standIn;

    /// <summary>A model's material and texture, and whether it is drawn as it blends.</summary>
    public readonly record struct Surface(Material Material, uint Texture, bool Blends);

    /// <summary>Draws the kinds from <paramref name="first"/> on until the time given has passed.</summary>
    /// <param name="kinds">A model's <see cref="Surface"/>, or the quads of a flat visual.</param>
    /// <returns>The kinds drawn so far: all of them once the view is rehearsed.</returns>
    public int Draw(
        ModelRenderer models, QuadBatch batch, Camera camera, int samples, int pixelLights, IReadOnlyList<object> kinds, int first,
        TimeSpan share)
    {
        var start = Stopwatch.GetTimestamp();
        var target = Target(samples);
        target.Begin();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        batch.Project(Matrix4x4.Identity);
        models.Begin(camera, Matrix4x4.Identity, pixelLights);
        standIn ??= new Model(Triangle);

        var drawn = first;
        while (drawn < kinds.Count && (drawn == first || Stopwatch.GetElapsedTime(start) < share))
        {
            Blend(kinds[drawn] is not Surface { Blends: false });
            if (kinds[drawn] is Surface surface)
            {
                standIn.Material = surface.Material;
                models.Draw(standIn, Triangle, Color.White, surface.Texture);
            }
            else
            {
                foreach (var quad in (Quad[])kinds[drawn])
                    batch.Add(Stretched(quad));
                batch.Flush();
            }

            drawn++;
        }

        // As a view leaves the state for what is drawn after it.
        Blend(true);
        target.End();
        return drawn;
    }

    public void Dispose()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
    }

    private static Vertex At(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, Vector2.Zero, Color.White);

    private static void Blend(bool blends)
    {
        if (blends)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private static Quad Stretched(in Quad quad) => quad with
    {
        A = quad.A with { Position = new Vector3(-1, -1, 0) },
        B = quad.B with { Position = new Vector3(1, -1, 0) },
        C = quad.C with { Position = new Vector3(1, 1, 0) },
        D = quad.D with { Position = new Vector3(-1, 1, 0) },
    };

    // The driver compiles apart for each count of samples, as for each format of surface.
    private SmoothTarget Target(int samples)
    {
        if (!targets.TryGetValue(samples, out var target))
            targets[samples] = target = new SmoothTarget(new ViewTargets.Shape(Size, Size, samples));
        return target;
    }
}
