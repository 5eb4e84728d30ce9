namespace Zuvo.Engine;

/// <summary>An area that only reports presses, drags and releases: a game's touch pad, or a handle to drag.</summary>
public class Pad : Control
{
    internal override bool KeepsDrags => true;
}
