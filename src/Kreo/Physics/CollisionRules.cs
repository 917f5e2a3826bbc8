/*
 * Decides whether two colliders stop or trigger each other, from a table of layer pairs and a set
 * of ignored pairs. Both are filled in both orders, so lookups need not sort their arguments.
 */
namespace Kreo.Physics;

/// <summary>Which colliders stop each other, and which set each other off.</summary>
internal sealed class CollisionRules
{
    private readonly bool[,] areApart = new bool[Layer.Limit, Layer.Limit];
    private readonly HashSet<(Collider, Collider)> ignored = [];

    public void KeepApart(Layer a, Layer b)
    {
        areApart[a.Index, b.Index] = true;
        areApart[b.Index, a.Index] = true;
    }

    public void Ignore(Collider a, Collider b)
    {
        ignored.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
        ignored.Add((a, b));
        ignored.Add((b, a));
    }

    public void Restore(Collider a, Collider b)
    {
        ignored.Remove((a, b));
        ignored.Remove((b, a));
    }

    public bool Blocks(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && CanMeet(a, b) && !ignored.Contains((a, b));

    /// <summary>
    /// The ignored pairs are not consulted here, only in Blocks.
    /// </summary>
    public bool Triggers(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && CanMeet(a, b);

    /// <summary>
    /// Two colliders without a body compare as equal, null to null, and so never meet.
    /// </summary>
    private bool CanMeet(Collider a, Collider b) =>
        a.Body != b.Body && !areApart[a.Scenelet.Layer.Index, b.Scenelet.Layer.Index];
}
