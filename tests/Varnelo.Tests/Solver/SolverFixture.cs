/*
 * Shares one solver among the test classes that join the collection: xUnit creates the fixture
 * once for them and disposes it after their last test.
 */
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

/// <summary>One solver for the suite, its 4×4 tables built once in a temporary folder.</summary>
public sealed class SolverFixture : IDisposable
{
    public SolverFixture()
    {
        TableFolder = Path.Combine(Path.GetTempPath(), "varnelo-solver-tests-" + Guid.NewGuid().ToString("N"));
        Solver = new SlidingSolver(TableFolder);
    }

    public string TableFolder { get; }

    public SlidingSolver Solver { get; }

    public void Dispose()
    {
        // The folder is missing if no test caused a table to be written.
        if (Directory.Exists(TableFolder)) Directory.Delete(TableFolder, recursive: true);
    }
}

[CollectionDefinition(Name)]
public sealed class SolverCollection : ICollectionFixture<SolverFixture>
{
    public const string Name = "sliding solver";
}
