namespace Corvalle.Platform;

public enum Key
{
    /// <summary>The device's back key; Escape on a keyboard.</summary>
    Back,
    Menu,
    Home,
    Up,
    Down,
    Space,
    Digit4,
    F,
    P,
    R,
    S,
    T,
    U,
    W,
    Y,
}
