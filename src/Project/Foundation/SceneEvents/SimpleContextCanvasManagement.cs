namespace Project;

/// <summary>Lets a scene hide and show the HUD.</summary>
public sealed class SimpleContextCanvasManagement : Component
{
    public void ActivateContex() => ContextCanvasController.ActivateAllCanvas();

    public void DeactivateContext() => ContextCanvasController.DeactivateAllCanvas();
}
