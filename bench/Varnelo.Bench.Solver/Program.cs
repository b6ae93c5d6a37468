/*
 * Runs the solver benchmarks chosen on the command line and turns their verdicts into an exit
 * code: 0 when all passed, 1 when one failed, 2 for a bad option. Options are parsed first, then
 * the solver is prepared and warmed up, and only then do the measured runs start, sharing that one
 * solver.
 */
using System.Diagnostics;
using Varnelo.Bench.Solver;
using Varnelo.Play;
using Varnelo.Play.Solver;

// Usage: [--catalogue] [--korf] [--boards FILE [--bound L]] [--shuffles N] [--seed S] [--tables DIR]
// With no benchmark named, runs the catalogue and Korf's hundred.
var options = new Dictionary<string, string?>();
for (int i = 0; i < args.Length; i++)
{
    string name = args[i];
    bool takesValue = name is "--boards" or "--bound" or "--shuffles" or "--seed" or "--tables";
    if (takesValue && i + 1 >= args.Length)
    {
        Console.Error.WriteLine($"{name} needs a value");
        return 2;
    }
    if (!takesValue && name is not ("--catalogue" or "--korf"))
    {
        Console.Error.WriteLine($"unknown option {name}");
        return 2;
    }
    // Moving i past the value keeps it from being read as an option; a repeated option keeps its
    // last value.
    options[name] = takesValue ? args[++i] : null;
}
bool catalogue = options.ContainsKey("--catalogue"), korf = options.ContainsKey("--korf");
string? boardFile = options.GetValueOrDefault("--boards");
if (!catalogue && !korf && boardFile is null) catalogue = korf = true;
int shuffles = int.Parse(options.GetValueOrDefault("--shuffles") ?? "20");
int seed = int.Parse(options.GetValueOrDefault("--seed") ?? "1");
int bound = int.Parse(options.GetValueOrDefault("--bound") ?? "100");
string tables = options.GetValueOrDefault("--tables") ?? Path.Combine(Path.GetTempPath(), "varnelo-bench-tables");

var solver = new SlidingSolver(tables);
var clock = Stopwatch.StartNew();
// Solved boards with bound 0 need no real search, so this pass readies the tables for the 16 blank
// goals before anything is timed.
for (int goal = 0; goal < 16; goal++) solver.Solve(SlidingBoard.Solved(4, goal), 0);
Console.WriteLine($"4×4 tables ready in {clock.Elapsed.TotalSeconds:F2} s (folder {tables})");

// The measured solves run on this thread alone, pinned to one core.
if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
    Process.GetCurrentProcess().ProcessorAffinity = 1;
// One untimed solve per side keeps first-use costs out of the measurements.
for (int side = SlidingBoard.MinSide; side <= SlidingBoard.MaxSide; side++)
    solver.Solve(GameShuffle.Shuffle(side, 20, new Random(side)), 20);

bool good = true;
// &= evaluates its right side even when good is false, so a failed benchmark does not stop the
// next.
if (catalogue) good &= CatalogueBenchmark.Run(solver, shuffles, seed, Console.Out);
if (korf) good &= KorfBenchmark.Run(solver, Console.Out);
if (boardFile is not null) good &= BoardFileBenchmark.Run(solver, boardFile, bound, Console.Out);
return good ? 0 : 1;
