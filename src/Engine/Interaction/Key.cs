namespace Zuvo.Engine;

/// <summary>The keys that the app tells apart. Text arrives through <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    /// <summary>The phone's back key; Esc on a desktop.</summary>
    Back,
    Enter, Space, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F12,
}
