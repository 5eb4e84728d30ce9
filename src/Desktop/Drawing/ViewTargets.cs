namespace Zuvo.Desktop;

/// <summary>
/// The surfaces of the 3D views, one for each camera at its size and at the samples that the world asks for now: a change
/// of either makes a new one, and the old one is freed once it has gone unused for a few frames.
/// </summary>
public sealed class ViewTargets(Func<ViewTargets.Shape, IViewTarget> create) : IDisposable
{
    private const int IdleFrames = 3;

    private readonly IdleCache<(Camera Camera, Shape Shape), HeldView> held =
        new(key => new HeldView(create(key.Shape)), IdleFrames);

    public HeldView For(Camera camera, (int Width, int Height) size) =>
        held[(camera, new Shape(size.Width, size.Height, Math.Max(Quality.AntiAliasing, 1)))];

    public void EndFrame() => held.EndFrame();

    public void Dispose() => held.Dispose();

    /// <param name="Samples">1 for a surface without multisampling.</param>
    public readonly record struct Shape(int Width, int Height, int Samples);
}
