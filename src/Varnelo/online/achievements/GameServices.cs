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

/// <summary>The game services in use: the running game's, else the desktop's local ones.</summary>
public static class GameServices
{
    static readonly IGameServices Local = new LocalGameServices();

    public static IGameServices Current => Platform.Engine.CurrentService<IGameServices>() ?? Local;
}
