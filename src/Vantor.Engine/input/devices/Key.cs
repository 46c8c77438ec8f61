namespace Vantor.Engine;

/// <summary>A key by its place on a US keyboard, whatever the player's layout prints on it.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space,
    Enter,
    Escape,
    Tab,
    Backquote,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    LeftShift,
    LeftCtrl,
    LeftAlt,
    RightAlt,
}
