using Varnelo.Platform;
using Varnelo.Platform.Input;

namespace Varnelo.Desktop.Demo;

/// <summary>Calls back in every frame a key goes down.</summary>
sealed class KeyWatch(Key key, Action pressed) : Behaviour
{
    protected internal override void Update()
    {
        if (Node.Engine!.Input.GetKeyDown(key)) pressed();
    }
}
