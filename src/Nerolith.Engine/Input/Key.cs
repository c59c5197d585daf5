namespace Nerolith.Engine;

/// <summary>The keys that the window reports.</summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Zero,
    One,
    Two,
    Space,
    Backspace,
    Escape,
    Enter,
    Left,
    Right,
    Up,
    Down,
    Delete,
    Home,
    End,
    F1,
    F2,

    /// <summary>Either shift key.</summary>
    Shift,

    /// <summary>Either control key.</summary>
    Control,
}
