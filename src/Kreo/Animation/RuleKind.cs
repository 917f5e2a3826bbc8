namespace Kreo.Animation;

/// <summary>How long a rule's clip lasts.</summary>
internal enum RuleKind
{
    /// <summary>As long as the bool is on.</summary>
    While,

    /// <summary>From the trigger to the end of the clip.</summary>
    Once,

    /// <summary>From the trigger until another rule of this kind replaces it.</summary>
    From,
}
