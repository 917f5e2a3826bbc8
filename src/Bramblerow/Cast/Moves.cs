namespace Bramblerow;

/// <summary>The movements that every puppet shares.</summary>
public static class Moves
{
    private static readonly Clip Breathe = Clip.Loop(2.6f)
        .Pulse("torso", 0.03f, 0.04f)
        .Bob("head", 0.04f, phase: 0.08f)
        .Sway("tail", 5, phase: 0.2f)
        .Sway("handLeft", 4)
        .Sway("handRight", -4);

    private static readonly Clip Walk = Clip.Loop(0.42f)
        .Bob("figure", 0.16f, times: 2)
        .Sway("figure", 2.5f)
        .Sway("footLeft", 34)
        .Sway("footRight", 34, phase: 0.5f)
        .Sway("handLeft", 24, phase: 0.5f)
        .Sway("handRight", 24)
        .Sway("tail", 9, times: 2, phase: 0.25f);

    /// <summary>Standing and walking.</summary>
    public static AnimationGraph Everyday { get; } = AnimationGraph.Resting(Breathe).While("IsRunning", Walk);

    public static AnimationGraph Tolvi { get; } = Everyday;
}
