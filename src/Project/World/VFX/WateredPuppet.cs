/*
 * Checks each frame whether the point where this stands overlaps water, and acts when the answer
 * changes. In water the body moves to waterOffset, the ripples appear and the mask is put on the
 * renderers. On leaving, all of that is undone.
 */
namespace Project;

/// <summary>Makes a puppet look half sunk while it stands in water.</summary>
public sealed class WateredPuppet : Component
{
    /// <summary>The body's local position while it is in water.</summary>
    public required Vector2 waterOffset;

    public required Transform puppetObject;
    public required Scenelet ripplesObject;

    /// <summary>The shape of all that is above the water.</summary>
    public required SpriteMask mask;

    public required SpriteRenderer[] targetRenderers;

    /// <summary>
    /// Reused every frame, so the check needs no new array.
    /// </summary>
    private readonly Collider[] cachedHits = new Collider[1024];
    private Vector2 initialPuppetPosition;
    private bool alredyInWater;

    /// <summary>
    /// Read before any offset is applied, so it is the dry position to return to.
    /// </summary>
    protected override void OnCreate() => initialPuppetPosition = puppetObject.LocalPosition;

    protected override void OnFrame()
    {
        if (StandsInWater() != alredyInWater)
        {
            SetInWater(!alredyInWater);
        }
    }

    private bool StandsInWater()
    {
        bool isWet = false;
        foreach (Collider hit in Overlaps.AtPoint(Transform.Position, cachedHits))
        {
            // A blocker wins over water at the same point, whichever of the two is found first.
            if (hit.Scenelet.Get<WaterBlockerTag>() is not null)
            {
                return false;
            }

            isWet |= hit.Scenelet.Get<WaterTag>() is not null;
        }

        return isWet;
    }

    private void SetInWater(bool isInWater)
    {
        alredyInWater = isInWater;
        mask.Scenelet.IsActive = isInWater;
        ripplesObject.IsActive = isInWater;
        puppetObject.LocalPosition = isInWater ? waterOffset : initialPuppetPosition;
        foreach (SpriteRenderer renderer in targetRenderers)
        {
            renderer.mask = isInWater ? mask : null;
        }
    }
}
