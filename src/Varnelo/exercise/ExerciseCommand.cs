namespace Varnelo.Exercises;

/// <summary>
/// The desktop program's <c>--exercise N [--seed S]</c>: N random events on the game scene without a
/// window, one line per event on standard output. Exit code 0 when every rule held, 1 when one broke.
/// </summary>
public static class ExerciseCommand
{
    public const int Held = 0, Broken = 1;
    public const int DefaultSeed = 1;

    public static int Run(int events, int seed) => Exercise.Run(events, seed, Console.Out).Count == 0 ? Held : Broken;
}
