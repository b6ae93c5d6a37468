using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>The badge on a hall's plaque that tells how many keys clearing the hall pays.</summary>
public sealed class KeyBadge : Behaviour
{
    public Text? Count;
}
