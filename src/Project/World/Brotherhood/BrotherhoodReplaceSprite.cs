/*
 * Sets three renderers from one of two preset looks and keeps no record of which is showing, so
 * the calls can come in any order or be repeated.
 */
namespace Project;

/// <summary>Turns the brotherhood's statue to its light or its dark look, from both sides and flat.</summary>
public sealed class BrotherhoodReplaceSprite : Component
{
    public required SpriteRenderer frontRenderer;
    public required SpriteRenderer backRenderer;
    public required SpriteRenderer stickerModeRenderer;
    public required SidedSprites lightSprites;
    public required SidedSprites darkSprites;
    public required Sprite lightStickerMode;
    public required Sprite darkStickerMode;

    public void ChangeToLight() => Show(lightSprites, lightStickerMode);

    public void ChangeToDark() => Show(darkSprites, darkStickerMode);

    /// <summary>
    /// Both looks pass through here, so the two sides and the flat view change in the same call.
    /// </summary>
    private void Show(SidedSprites sides, Sprite flat)
    {
        frontRenderer.sprite = sides.frontSprite;
        backRenderer.sprite = sides.backSprite;
        stickerModeRenderer.sprite = flat;
    }

    public readonly record struct SidedSprites(Sprite frontSprite, Sprite backSprite);
}
