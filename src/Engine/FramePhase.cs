namespace Zuvo.Engine;

/// <summary>Where in a frame a world-wide system runs.</summary>
public enum FramePhase
{
    /// <summary>First of all: replies and events from outside reach the app.</summary>
    Services,

    /// <summary>After the fixed steps and before the components' frames: taps reach controls.</summary>
    Input,

    /// <summary>Last of all, when nothing moves any more before the frame is drawn.</summary>
    Layout,
}
