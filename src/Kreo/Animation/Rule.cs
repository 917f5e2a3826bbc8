namespace Kreo.Animation;

/// <summary>Ties a clip to a parameter.</summary>
internal sealed class Rule(RuleKind kind, string parameter, Clip clip, float fade)
{
    public RuleKind Kind => kind;

    public string Parameter => parameter;

    public Clip Clip => clip;

    /// <summary>Seconds of cross-fade, on the way in and on the way out.</summary>
    public float Fade => fade;
}
