namespace Zuvo.Desktop;

/// <summary>What a 3D view is drawn on, in one pass or several, and shown from.</summary>
public interface IViewTarget : IDisposable
{
    /// <summary>The samples that each pixel gets.</summary>
    int Samples { get; }

    /// <summary>How many times the view is drawn.</summary>
    int Passes { get; }

    /// <summary>The finished picture after the last pass.</summary>
    uint Texture { get; }

    /// <summary>Where a pass samples each pixel, in pixels from its centre.</summary>
    Vector2 Shift(int pass);

    void Begin(int pass);

    void End(int pass);
}
