namespace Varnelo.Content;

/// <summary>The store account the running game signed in with.</summary>
public sealed class StoreAccountName
{
    public string Name = "";
}
