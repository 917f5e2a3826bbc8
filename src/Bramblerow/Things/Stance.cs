namespace Bramblerow;

/// <summary>How a thing takes up room in the world.</summary>
public enum Stance
{
    /// <summary>Small enough to walk past.</summary>
    Loose,

    /// <summary>Walked through, and stirred by the wind.</summary>
    Plant,

    /// <summary>In the way for most of its width.</summary>
    Solid,

    /// <summary>In the way only at its trunk, and stirred by the wind.</summary>
    Tree,

    /// <summary>Lies on the ground and is walked on.</summary>
    Flat,

    /// <summary>Hangs in the air, so that it can be stuck over anything.</summary>
    Floating,
}
