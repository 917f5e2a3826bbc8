namespace Kreo.Physics;

/// <summary>Exceptions to the rule that every collider meets every other. Queries take no notice of them.</summary>
public static class Collisions
{
    private static CollisionRules Rules => Engine.Current.Physics.Rules;

    /// <summary>From now on, colliders on these two layers neither stop nor trigger each other.</summary>
    public static void KeepApart(Layer a, Layer b) => Rules.KeepApart(a, b);

    /// <summary>Lets these two pass through each other until they are restored.</summary>
    public static void Ignore(Collider a, Collider b) => Rules.Ignore(a, b);

    public static void Restore(Collider a, Collider b) => Rules.Restore(a, b);
}
