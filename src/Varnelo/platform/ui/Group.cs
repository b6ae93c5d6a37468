namespace Varnelo.Platform.Ui;

/// <summary>Fades a whole subtree: its alpha multiplies into everything below it.</summary>
public sealed class Group : Behaviour
{
    public float Alpha { get; set; } = 1f;
    /// <summary>When false, nothing in the group can be tapped: taps pass to what lies beneath.</summary>
    public bool Interactable { get; set; } = true;
}
