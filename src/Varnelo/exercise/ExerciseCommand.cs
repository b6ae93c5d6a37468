using System.Globalization;

namespace Varnelo.Exercises;

/// <summary>
/// The desktop program's <c>--exercise N [--seed S]</c>: N random events on the game scene without a
/// window, one line per event on standard output. Exit code 0 when every rule held, 1 when one
/// broke, 2 for a bad number.
/// </summary>
public static class ExerciseCommand
{
    public const int Held = 0, Broken = 1, BadInput = 2;
    public const string DefaultSeed = "1";

    /// <summary>The seed given with <c>--seed</c>, read when the command runs.</summary>
    public static string Seed { get; set; } = DefaultSeed;

    public static int Run(string events)
    {
        if (!Whole(events, out int count) || !Whole(Seed, out int seed))
        {
            Console.Error.WriteLine($"--exercise and --seed take whole numbers, not '{events}' and '{Seed}'");
            return BadInput;
        }
        return Exercise.Run(count, seed, Console.Out).Count == 0 ? Held : Broken;
    }

    static bool Whole(string value, out int n) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out n);
}
