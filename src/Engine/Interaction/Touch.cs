namespace Zuvo.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger, or the mouse while its button is down. Positions are canvas pixels, y up.</summary>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 Start);
