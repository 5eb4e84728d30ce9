namespace Zuvo.Desktop;

/// <summary>
/// Two surfaces for a 3D view drawn by a <see cref="ViewWorker"/> whose jobs finish later: the page shows the front one
/// while the worker draws on the back one. A worker that draws as it is handed a job draws on the one it shows.
/// </summary>
internal sealed class FrontAndBack : IViewTarget
{
    private readonly ViewWorker worker;
    private SmoothTarget front, back;
    private ulong backDrawing;

    public FrontAndBack(ViewWorker worker, ViewTargets.Shape shape)
    {
        this.worker = worker;
        (front, back) = worker.Call(() =>
        {
            // Only the worker draws, one view at a time, so the two share one depth buffer.
            var first = new SmoothTarget(shape);
            return (first, worker.Later ? new SmoothTarget(shape, first.Depth) : first);
        });
    }

    public SmoothTarget Back => back;

    /// <summary>Which drawing the front shows, 0 before the first has been finished.</summary>
    public ulong FrontDrawing { get; private set; }

    /// <summary>Whether the back holds a drawing that the front is yet to show.</summary>
    public bool Pending { get; private set; }

    public int Samples => back.Samples;

    public bool Filtered => back.Filtered;

    public uint Texture => front.Texture;

    public void Drawn(ulong drawing) => (backDrawing, Pending) = (drawing, true);

    /// <summary>Shows the back once its drawing is finished.</summary>
    public void Flip()
    {
        if (Pending)
            (front, back, FrontDrawing, Pending) = (back, front, backDrawing, false);
    }

    public void Begin() => back.Begin();

    public void End() => back.End();

    // Framebuffers belong to the context that made them.
    public void Dispose()
    {
        var (first, second) = (front, back);
        worker.Post(() =>
        {
            first.Dispose();
            if (second != first)
                second.Dispose();
        });
    }
}
