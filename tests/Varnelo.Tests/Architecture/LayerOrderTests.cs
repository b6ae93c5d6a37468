using System.Reflection;
using Varnelo.Platform;

namespace Varnelo.Tests.Architecture;

/// <summary>
/// The game library's layers, lowest first. A type may use its own layer and those beneath it;
/// a lower layer that must tell a higher one something raises an event or calls an interface it
/// owns.
/// </summary>
public class LayerOrderTests
{
    static readonly string[] Layers =
    [
        "Varnelo.Platform",   // the engine
        "Varnelo.Toolkit",    // panel manager and file utilities, generic over the engine
        "Varnelo.Content",    // catalogue, progress, settings, interface texts
        "Varnelo.Art",        // pictures, interface skin, sounds and music made from the catalogue
        "Varnelo.Play",       // the play screen and the game's sound players
        "Varnelo.Navigation", // lobby, hall map, carousel, key-reward popup
        "Varnelo.Online",     // the service object, leaderboard, login, achievements, reminders
        "Varnelo.Scenes",     // the scenes, composing the screens of every layer
        "Varnelo.Exercises",  // the random player, driving whole scenes
    ];

    static readonly Assembly Game = typeof(Engine).Assembly;

    static int LayerOf(string? ns) =>
        Array.FindLastIndex(Layers, layer => ns == layer || ns?.StartsWith(layer + ".", StringComparison.Ordinal) == true);

    static IEnumerable<Type> GameTypes() => Game.GetTypes().Where(t => t.Namespace?.StartsWith("Varnelo", StringComparison.Ordinal) == true);

    [Fact]
    public void Every_namespace_of_the_library_sits_in_a_layer()
    {
        var unplaced = GameTypes().Select(t => t.Namespace).Distinct().Where(ns => LayerOf(ns) < 0).ToList();
        Assert.True(unplaced.Count == 0, "namespaces in no layer: " + string.Join(", ", unplaced));
    }

    [Fact]
    public void No_type_uses_a_layer_above_its_own()
    {
        var upward = (
            from type in GameTypes()
            let own = LayerOf(type.Namespace)
            from used in TypeUses.Of(type)
            where used.Assembly == Game && LayerOf(used.Namespace) > own
            select $"{Outermost(type).FullName} uses {used.FullName}").Distinct().Order().ToList();
        Assert.True(upward.Count == 0, $"{upward.Count} upward uses:\n" + string.Join("\n", upward));
    }

    [Fact]
    public void The_check_sees_uses_inside_bodies_lambdas_and_iterators()
    {
        var uses = typeof(Sample).GetNestedTypes(BindingFlags.NonPublic).Append(typeof(Sample)).SelectMany(TypeUses.Of).ToHashSet();
        Assert.Contains(typeof(Made), uses);
        Assert.Contains(typeof(Read), uses);
        Assert.Contains(typeof(Called<>), uses);
        Assert.Contains(typeof(Argument), uses);
    }

    static Type Outermost(Type type) => type.DeclaringType == null ? type : Outermost(type.DeclaringType);

    sealed class Made;
    static class Read { public static bool Value = true; }
    static class Called<T> { public static string Name() => typeof(T).Name; }
    sealed class Argument;

    /// <summary>Uses that appear only in a method body, a lambda and an iterator.</summary>
    static class Sample
    {
        public static object Body() => new Made();
        public static Func<bool> Lambda() => () => Read.Value;
        public static IEnumerable<string> Steps()
        {
            yield return Called<Argument>.Name();
        }
    }
}
