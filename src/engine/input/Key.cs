/*
 * Names the keys that KeyboardState queues and tracks, with None as the default value.
 */
namespace Velloran.Engine.Input;

/// <summary>A key of the keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab, LeftAlt,
}
