namespace Project;

/// <summary>Which way the hero faces on a rest spot.</summary>
public enum FacingOption
{
    KeepTheSame = 0,
    Opposite = 1,
    AlwaysRight = 2,
    AlwaysLeft = 3,
}
