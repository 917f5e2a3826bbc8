namespace Kreo.Input;

/// <summary>A key, named for its place on an English keyboard, so that WASD keeps its shape in any layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Space, Enter, Escape, Backspace,

    /// <summary>The key that phones and some keyboards have for going back.</summary>
    Back,
}
