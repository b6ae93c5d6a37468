using System.Globalization;
using Varnelo.Platform;
using Varnelo.Platform.Input;

namespace Varnelo.Desktop.Script;

/// <summary>What a script can tap on the screen now, each written as the step that taps it.</summary>
public static class NodeList
{
    public static IReadOnlyList<string> Steps(Engine world)
    {
        var steps = new List<string>();
        foreach (var node in HitTest.Tappable(world))
        {
            var path = node.Path;
            // Where an earlier node of the same path would be found first, the node is tapped by its place.
            if (world.Find(path) == node) steps.Add($"tap {path}");
            else steps.Add(string.Create(CultureInfo.InvariantCulture, $"tap {node.WorldCenter.X:0},{node.WorldCenter.Y:0}   # {path}"));
        }
        if (steps.Count == 0) steps.Add("# nothing on this screen takes a tap");
        return steps;
    }
}
