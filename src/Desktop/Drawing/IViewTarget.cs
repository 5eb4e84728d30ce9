namespace Zuvo.Desktop;

/// <summary>What a 3D view is drawn on, and shown from.</summary>
public interface IViewTarget : IDisposable
{
    /// <summary>The samples that each pixel gets.</summary>
    int Samples { get; }

    /// <summary>Whether the edges are to be smoothed by a filter as it is shown, in place of samples that the driver lacks.</summary>
    bool Filtered { get; }

    /// <summary>The finished picture.</summary>
    uint Texture { get; }

    void Begin();

    void End();
}
