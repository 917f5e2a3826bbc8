namespace Project.Input;

/// <summary>The picture of a control, in the interface.</summary>
public sealed class ControlSchemeImage : ControlSchemePicture<UiImage>
{
    protected override void Show(UiImage target, SchemeImageConfiguration configuration) =>
        target.Sprite = configuration.Sprite;
}
