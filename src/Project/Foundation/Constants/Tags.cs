namespace Project.Constants;

public static class Tags
{
    /// <summary>The hero's colliders.</summary>
    public const string Player = "Player";
}
