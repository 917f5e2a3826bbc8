/*
 * Each change of the toggle walks all canvases on the stage, inactive ones too, and switches them
 * off or on. Canvases listed in the scene or essential by name are passed over.
 */
namespace Project.Debugging.DevMenu.GeneralMenu;

/// <summary>Hides the interface, but for what the game cannot be played without.</summary>
public sealed class ToggleCanvas : Component
{
    public ScreenCanvas[] ignoreCanvases = [];
    public required Toggle toggle;

    private HashSet<ScreenCanvas> ignoredCanvasSet = [];

    protected override void OnCreate()
    {
        // Copied once, so later changes to the array have no effect.
        ignoredCanvasSet = [.. ignoreCanvases];
        toggle.ValueChanged += Hide;
    }

    private static bool IsEssential(string name) =>
        name.Contains("pause", StringComparison.OrdinalIgnoreCase)
        || name.Contains("dialogue", StringComparison.OrdinalIgnoreCase)
        || name.Contains("HeroStickerCanvas", StringComparison.Ordinal);

    private void Hide(bool isHidden)
    {
        foreach (ScreenCanvas canvas in Stage.FindAll<ScreenCanvas>(includeInactive: true))
        {
            if (!ignoredCanvasSet.Contains(canvas) && !IsEssential(canvas.Scenelet.Name))
            {
                // No earlier state is remembered: showing again enables every canvas not passed
                // over.
                canvas.IsEnabled = !isHidden;
            }
        }
    }
}
