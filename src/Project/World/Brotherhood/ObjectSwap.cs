/*
 * Sets the active flags of every group in one pass, with no memory of the last choice.
 */
namespace Project;

/// <summary>Switches groups of scenelets between a default look and two variants.</summary>
public sealed class ObjectSwap : Component
{
    public required Variants[] objectsToSwap;

    public void SwapToDefault() => Swap(showDefault: true);

    public void SwapToVariantOne() => Swap(showOne: true);

    public void SwapToVariantTwo() => Swap(showTwo: true);

    /// <summary>
    /// Callers raise one flag and leave the others false: SwapToVariantOne gives false, true,
    /// false, so the default and second variant are hidden.
    /// </summary>
    private void Swap(bool showDefault = false, bool showOne = false, bool showTwo = false)
    {
        foreach (Variants variants in objectsToSwap)
        {
            variants.defaultObject.IsActive = showDefault;
            variants.variantObjectOne.IsActive = showOne;
            variants.variantObjectTwo.IsActive = showTwo;
        }
    }

    public readonly record struct Variants(
        Scenelet defaultObject,
        Scenelet variantObjectOne,
        Scenelet variantObjectTwo);
}
