namespace Varnelo.Platform.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key { Escape, Up, Down, Left, Right, W, A, S, D, Enter, Space, F11, Backspace }
