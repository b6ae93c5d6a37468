using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>The quit popup's question line, which the service object words for leaving the game or the store account too.</summary>
public sealed class QuitDialog : Behaviour
{
    public Text? Question;
}
