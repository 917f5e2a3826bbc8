/*
 * Applies a configuration to a SpriteRenderer, with an optional scale and colour that the
 * interface's version does not use.
 */
namespace Project.Input;

/// <summary>The picture of a control, in the world.</summary>
public sealed class ControlSchemeSpriteRenderer : ControlSchemePicture<SpriteRenderer>
{
    protected override void Show(SpriteRenderer target, SchemeImageConfiguration configuration)
    {
        target.sprite = configuration.Sprite;
        // Without the flag the scale stays as it is, whatever CustomScale holds.
        if (configuration.UseCustomScale)
        {
            Transform.LocalScale = new Vector2(configuration.CustomScale);
        }

        if (configuration.UseCustomColor)
        {
            target.colour = configuration.customColor;
        }
    }
}
