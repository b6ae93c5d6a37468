namespace Varnelo.Desktop;

/// <summary>A start that cannot go on, told in one line, ending the run with <see cref="ExitCode"/>.</summary>
public sealed class StartFailureException(string message, int exitCode) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
