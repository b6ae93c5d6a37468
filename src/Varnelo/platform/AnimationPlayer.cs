namespace Varnelo.Platform;

/// <summary>
/// Plays named animations defined in code: each is a length and a function that poses the node
/// at a time in 0..length. Playing a state starts it from its beginning.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    readonly Dictionary<string, (float Length, Action<Node, float> Pose)> states = new();
    float time;

    public string? Current { get; private set; }
    public bool IsPlaying => Current != null;

    public void Define(string state, float length, Action<Node, float> pose) => states[state] = (length, pose);

    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var s))
        {
            (Node.Engine ?? Engine.Current).Log.Warning($"'{Node.Path}' has no animation '{state}'");
            return;
        }
        Current = state;
        time = 0;
        s.Pose(Node, 0);
    }

    protected internal override void Update()
    {
        if (Current == null) return;
        var (length, pose) = states[Current];
        time += Node.Engine!.Time.DeltaTime;
        if (time >= length)
        {
            pose(Node, length);
            Current = null;
            return;
        }
        pose(Node, time);
    }
}
