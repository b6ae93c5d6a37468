using Varnelo.Content;
using Varnelo.Online.Reminders;
using Varnelo.Play;
using Varnelo.Platform;

namespace Varnelo.Scenes;

/// <summary>
/// Where a game is put together: the long-lived objects that belong to no scene are made here and
/// registered on the world — the player's settings, popup flags and achievements, the store account
/// name, the diagnostic log switch, the reminders and the play options. The objects that live on
/// the game scene's nodes (catalogue and progress, the service object, the audio players, the
/// floating texts) register themselves on the same world when they wake.
/// </summary>
public static class GameComposition
{
    /// <summary>Makes <paramref name="world"/> current and registers its services; its preference store must already be in place.</summary>
    public static void Install(Engine world, PlayOptions? play = null)
    {
        Engine.Current = world;
        Entity.Load();
        world.Services.Add(new StoreAccountName());
        world.Services.Add(new DiagnosticLogSwitch());
        world.Services.Add<INotificationScheduler>(new ReminderBook());
        world.Services.Add(play ?? new PlayOptions());
    }
}
