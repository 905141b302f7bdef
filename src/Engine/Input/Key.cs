namespace Windsock.Engine;

/// <summary>The keys that the game can read, and the mouse buttons other than the left one, which is a touch.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Escape, Enter, Slash, Comma, Period,
    RightButton, MiddleButton,
}
