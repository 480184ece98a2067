namespace Zibo.Runtime.Input;

/// <summary>The keys the game and its desktop controls use.</summary>
public enum Key
{
    Escape, F11, Space, Enter, Left, Right, Up, Down, A, D, W, S, Backspace,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
