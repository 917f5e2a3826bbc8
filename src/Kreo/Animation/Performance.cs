namespace Kreo.Animation;

/// <summary>A graph being played on one scenelet. It takes the pose it finds there as the rest pose.</summary>
internal sealed class Performance
{
    private readonly Rig rig;
    private readonly LayerPlayer[] layers;
    private readonly PartPose[] poses;

    public Performance(AnimationGraph graph, Scenelet root)
    {
        rig = new Rig(root, graph.Layers.SelectMany(layer => layer.Clips));
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, rig))];
        poses = new PartPose[rig.PartCount];
    }

    /// <summary>Whether the bottom layer's clip has reached its end.</summary>
    public bool HasPlayedThrough => layers[0].HasPlayedThrough;

    public void Rewind(float headStart = 0)
    {
        foreach (LayerPlayer layer in layers)
        {
            layer.Rewind(headStart);
        }

        Strike();
    }

    public void Choose(HashSet<string> flags, HashSet<string> triggers)
    {
        foreach (LayerPlayer layer in layers)
        {
            layer.Choose(flags, triggers);
        }
    }

    public void Advance(float seconds)
    {
        foreach (LayerPlayer layer in layers)
        {
            layer.Advance(seconds);
        }

        Strike();
    }

    private void Strike()
    {
        Array.Fill(poses, PartPose.Rest);
        foreach (LayerPlayer layer in layers)
        {
            layer.AddTo(poses);
        }

        rig.Strike(poses);
    }
}
