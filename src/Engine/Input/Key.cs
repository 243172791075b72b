namespace OddsAndEnds.Engine;

/// <summary>The keys that the engine reports. Hosts report the command key of a Mac as <see cref="Control"/>.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Home, End,
    Backspace, Delete, Enter, Escape, Tab, Space,
    Shift, Control, Alt,
}
