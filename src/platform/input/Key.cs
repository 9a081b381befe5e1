/*
 * Names the inputs that Keyboard tracks as bits of a ulong, so each value must stay below 64.
 */
namespace Hexbury.Platform.Input;

/// <summary>Keys and mouse buttons alike.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Space, Shift, Tab, Enter, Backspace, Escape,
    MouseLeft, MouseRight,
}
