namespace Varnelo.Online;

/// <summary>The platform's game services: signing the local player in.</summary>
public interface IGameServices
{
    /// <summary>Signs the local player in and answers whether it worked.</summary>
    void Authenticate(Action<bool> answer);
}

/// <summary>The desktop has no account to sign in to: the local player is always signed in.</summary>
public sealed class LocalGameServices : IGameServices
{
    public void Authenticate(Action<bool> answer) => answer(true);
}

/// <summary>The game services in use.</summary>
public static class GameServices
{
    public static IGameServices Current { get; set; } = new LocalGameServices();
}
