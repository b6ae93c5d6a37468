using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Toolkit;

/// <summary>
/// Decides whether taps reach its node's own content: the direct children that carry no tester of
/// their own (those answer to theirs, as the panel manager's layers and mask do). Switched off, taps
/// on that content pass through to whatever lies beneath. The switch works through each child's
/// <see cref="Group"/>, so a child's own group loses its tap setting while the tester is off.
/// </summary>
public sealed class HitTester : Behaviour
{
    bool catchesHits = true;

    public bool CatchesHits
    {
        get => catchesHits;
        set
        {
            catchesHits = value;
            Refresh();
        }
    }

    /// <summary>Applies the current state to children added since it was set.</summary>
    public void Refresh()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<HitTester>() != null) continue;
            var group = child.Get<Group>();
            if (group == null)
            {
                if (catchesHits) continue;
                group = child.Add<Group>();
            }
            group.Interactable = catchesHits;
        }
    }
}
