namespace Varnelo.Content;

/// <summary>Whether the running game's diagnostic log speaks; off unless switched on.</summary>
public sealed class DiagnosticLogSwitch
{
    public bool IsOn;
}
