using System.Numerics;
using Varnelo.Platform.Input;

namespace Varnelo.Desktop.Script;

/// <summary>One step of a scripted run, with the line it came from for messages.</summary>
public abstract record ScriptStep(int Line);

public sealed record WaitStep(int Line, float Seconds) : ScriptStep(Line);
/// <summary>
/// Waits until a file appears, at most the given seconds: whatever drives the window from outside
/// writes it to say its part is done, so the script goes on at once instead of after a guessed time.
/// </summary>
public sealed record WaitFileStep(int Line, string File, float Seconds) : ScriptStep(Line);
/// <summary>Taps the centre of the node found by path or name.</summary>
public sealed record TapNodeStep(int Line, string Path) : ScriptStep(Line);
/// <summary>Taps a canvas point (origin at the centre, +y up).</summary>
public sealed record TapPointStep(int Line, Vector2 Point) : ScriptStep(Line);
public sealed record DragStep(int Line, Vector2 From, Vector2 Delta, float Seconds) : ScriptStep(Line);
public sealed record KeyStep(int Line, Key Key) : ScriptStep(Line);
/// <summary>Types text into the focused field, as the keyboard's characters would arrive.</summary>
public sealed record TypeStep(int Line, string Text) : ScriptStep(Line);
/// <summary>Writes the tappable nodes of the screen into the log.</summary>
public sealed record NodesStep(int Line) : ScriptStep(Line);
/// <summary>Writes the memory by kind and the resident set into the log.</summary>
public sealed record MemoryStep(int Line) : ScriptStep(Line);
public sealed record ScreenshotStep(int Line, string File) : ScriptStep(Line);
public sealed record QuitStep(int Line) : ScriptStep(Line);
