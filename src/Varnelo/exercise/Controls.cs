using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;

namespace Varnelo.Exercises;

/// <summary>What the player can work on screen: the live controls, and whether any of them would answer now.</summary>
static class Controls
{
    /// <summary>The buttons, switches and sliders that are live and drawn at a visible size.</summary>
    public static IEnumerable<Node> Live(Engine world)
    {
        foreach (var root in world.Roots)
            foreach (var node in root.SelfAndDescendants())
            {
                if (!node.ActiveInHierarchy) continue;
                var scale = node.LossyScale;
                if (MathF.Abs(scale.X) < 0.05f || MathF.Abs(scale.Y) < 0.05f) continue;
                if (node.Get<Button>() is { IsActiveAndEnabled: true } || node.Get<Toggle>() is { IsActiveAndEnabled: true }
                    || node.Get<Slider>() is { IsActiveAndEnabled: true })
                    yield return node;
            }
    }

    /// <summary>
    /// Whether the player has a way to act: a screen of <paramref name="room"/> takes the back key,
    /// or a control that can be seen takes a tap on its centre.
    /// </summary>
    public static bool SomethingAnswers(Engine world, Node room) =>
        room.Children.Any(TakesBack) || Live(world).Any(c => Seen(c) && Enabled(c) && TakesTap(world, c));

    static bool TakesBack(Node screen) =>
        screen.ActiveInHierarchy && !screen.IsDestroyed
        && screen.Behaviours.Any(b => b is IBackKeyTarget { TakesBack: true } && b.IsActiveAndEnabled);

    /// <summary>Not faded out: a control at group alpha 0 takes taps but the player cannot find it.</summary>
    static bool Seen(Node control)
    {
        float alpha = 1f;
        for (var n = control; n != null; n = n.Parent)
            if (n.Get<Group>() is { Enabled: true } group) alpha *= group.Alpha;
        return alpha > 0.01f;
    }

    static bool Enabled(Node control) =>
        control.Get<Button>()?.Interactable ?? control.Get<Toggle>()?.Interactable ?? control.Get<Slider>()?.Interactable ?? false;

    /// <summary>A tap on the control's centre lands on it, not on something over it.</summary>
    static bool TakesTap(Engine world, Node control)
    {
        for (var n = HitTest.Topmost(world, control.WorldCenter); n != null; n = n.Parent)
            if (n == control) return true;
        return false;
    }
}
