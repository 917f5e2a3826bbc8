namespace Kreo.Animation;

/// <summary>
/// Moves the parts below its scenelet as its graph and its parameters say, in game time. While it is not running it
/// keeps its place and its parameters. A name that the graph does not know changes nothing.
/// </summary>
public sealed class Animator : Component
{
    public required AnimationGraph graph;

    public float speed = 1;

    /// <summary>Seconds into its resting clips at which it begins, so that a crowd does not blink as one.</summary>
    public float headStart;

    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> triggers = [];
    private Performance? performance;

    public IReadOnlyList<string> Parameters => graph.Parameters;

    public bool HasParameter(string name) => Parameters.Contains(name);

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool isOn)
    {
        if (isOn)
        {
            flags.Add(name);
        }
        else
        {
            flags.Remove(name);
        }
    }

    /// <summary>Sets a trigger, which waits for the next frame that this animator runs.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    /// <summary>Takes back a trigger that has not been answered yet.</summary>
    public void Unfire(string trigger) => triggers.Remove(trigger);

    /// <summary>Clears every parameter and goes back to the first pose at once.</summary>
    public void Rewind()
    {
        flags.Clear();
        triggers.Clear();
        performance?.Rewind(headStart);
    }

    internal override void OnAnimate()
    {
        performance?.Choose(flags, triggers);
        triggers.Clear();
        performance?.Advance(Clock.Delta * speed);
    }

    protected override void OnCreate()
    {
        performance = new Performance(graph, Scenelet);
        performance.Rewind(headStart);
    }
}
