namespace Zuvo.Engine;

/// <summary>The current world's input in this frame. "The pointer" is the first touch.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static Vector2 PointerPosition => Touches.Count > 0 ? Touches[0].Position : State.Pointer;
    public static bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool PointerHeld => Touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool PointerReleased => Touches is [{ Phase: TouchPhase.Ended }, ..];
    public static bool BackPressed => WasPressed(Key.Back);

    /// <inheritdoc cref="InputState.Wheel"/>
    public static float Wheel => State.Wheel;

    /// <inheritdoc cref="InputState.TypedText"/>
    public static string TypedText => State.TypedText;

    private static InputState State => World.Current.Input;

    public static bool WasPressed(Key key) => State.WasPressed(key);

    /// <summary>The key came up this frame, after it had gone down.</summary>
    public static bool WasReleased(Key key) => State.WasReleased(key);

    /// <summary>As <see cref="WasPressed"/>, and nothing later in the frame sees the press.</summary>
    public static bool Take(Key key) => State.Take(key);

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static void CopyToClipboard(string text) => State.Copied = text;
}
