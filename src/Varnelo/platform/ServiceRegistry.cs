using System.Collections.Concurrent;

namespace Varnelo.Platform;

/// <summary>
/// The world's long-lived objects, one per type, reached by type. The composition root adds them;
/// a single-instance behaviour adds itself when it wakes and takes itself out when destroyed.
/// </summary>
public sealed class ServiceRegistry
{
    // Written on the main thread; work on the loading threads may read it (the texts, the log switch) meanwhile.
    readonly ConcurrentDictionary<Type, object> services = new();

    /// <summary>Registers <paramref name="service"/> as the world's <typeparamref name="T"/>, replacing any earlier one.</summary>
    public T Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>The registered <typeparamref name="T"/>, or null when none is.</summary>
    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The registered <typeparamref name="T"/>; the world was composed without one when this throws.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} is registered in this world");

    /// <summary>
    /// Registers a waking single-instance behaviour; false, registering nothing, when another live
    /// one already holds the place (the caller is then a later copy).
    /// </summary>
    public bool Claim<T>(T behaviour) where T : Behaviour
    {
        if (Find<T>() is { IsDestroyed: false } held && !ReferenceEquals(held, behaviour)) return false;
        Add(behaviour);
        return true;
    }

    /// <summary>Takes <paramref name="service"/> out, if it is the one registered as <typeparamref name="T"/>.</summary>
    public void Remove<T>(T service) where T : class
    {
        services.TryRemove(new KeyValuePair<Type, object>(typeof(T), service));
    }
}
