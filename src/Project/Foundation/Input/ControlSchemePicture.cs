/*
 * Picks a configuration for the current control scheme and applies it to the picture component on
 * the same scenelet. OnCreate finds the picture and builds the lookup, and each enabling or scheme
 * change then runs RefreshImageWithScheme. Subclasses supply only Show, which knows how their kind
 * of picture is drawn.
 */
namespace Project.Input;

/// <summary>Keeps the picture beside it showing the control that fits the current scheme, or hides it.</summary>
public abstract class ControlSchemePicture<TPicture> : Component
    where TPicture : Component
{
    public SchemeImageConfiguration[] schemeConfigurations =
    [
        new() { Scheme = ControlScheme.MouseKeyboard },
        new() { Scheme = ControlScheme.GenericGamepad },
        new() { Scheme = ControlScheme.SwitchGamepad },
    ];

    private Dictionary<ControlScheme, SchemeImageConfiguration> configurationLookUp = [];
    private TPicture? picture;

    public void RefreshImageWithScheme(ControlScheme scheme)
    {
        if (picture is null)
        {
            return;
        }

        SchemeImageConfiguration? configuration = configurationLookUp.GetValueOrDefault(scheme);
        // A scheme with no entry hides the picture: MobileTouch, for instance, is not in the
        // default list. An entry with KeepImageEnabled off hides it too, yet is still passed to
        // Show.
        picture.IsEnabled = configuration is { KeepImageEnabled: true };
        if (configuration is not null)
        {
            Show(picture, configuration);
        }
    }

    protected abstract void Show(TPicture target, SchemeImageConfiguration configuration);

    protected override void OnCreate()
    {
        picture = Scenelet.Get<TPicture>();
        if (picture is null)
        {
            Log.Error(Scenelet.Name + " does not have an Image component but has a ControlSchemeImage");
        }

        // Two entries for one scheme make ToDictionary throw, and entries added to the array later
        // are not seen.
        configurationLookUp = schemeConfigurations.ToDictionary(configuration => configuration.Scheme);
        Global.InputController.onControlSchemeChanged += RefreshImageWithScheme;
    }

    protected override void OnEnable() => RefreshImageWithScheme(Global.InputController.GetCurrentControlScheme());

    protected override void OnDestroy() => Global.InputController.onControlSchemeChanged -= RefreshImageWithScheme;
}
