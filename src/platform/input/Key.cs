namespace WennasWay.Platform.Input;

/// <summary>Everything that can be held down. A finger is the pointer.</summary>
public enum Key
{
    Pointer, SecondPointer,
    Space, Return, Escape, Left, Right, Up, Down, Backspace, Delete, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,

    /// <summary>The first of twenty pad buttons, which follow in order.</summary>
    FirstPadButton,
    LastPadButton = FirstPadButton + 19,
}
