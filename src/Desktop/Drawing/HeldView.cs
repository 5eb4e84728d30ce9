namespace Zuvo.Desktop;

/// <summary>A camera's picture and what it was drawn from, kept so that an unchanged view is not drawn again.</summary>
public sealed class HeldView(IViewTarget target) : IDisposable
{
    public IViewTarget Target => target;

    public ViewRecord Drawn { get; set; } = new();

    /// <summary>Tells the page that the picture has changed: it is new for every drawing.</summary>
    public ulong Drawing { get; set; }

    public void Dispose() => target.Dispose();
}
