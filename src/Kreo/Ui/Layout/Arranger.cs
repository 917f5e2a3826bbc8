namespace Kreo.Ui;

/// <summary>Something that sets sizes or places each frame, after everything below it has set its own.</summary>
public abstract class Arranger : Component
{
    protected UiRect Rect => field ??= Scenelet.Require<UiRect>();

    /// <summary>Lays out all that is shown on and below a scenelet.</summary>
    internal static void LayOut(Scenelet root)
    {
        if (IsShown(root))
        {
            Measure(root);
            Place(root);
        }
    }

    protected abstract void Arrange();

    private static bool IsShown(Scenelet scenelet) =>
        scenelet.IsActive && scenelet.Get<FadeGroup>() is not { Alpha: <= 0 };

    private static void Measure(Scenelet scenelet)
    {
        for (int i = 0; i < scenelet.Children.Count; i++)
        {
            if (IsShown(scenelet.Children[i]))
            {
                Measure(scenelet.Children[i]);
            }
        }

        for (int i = 0; i < scenelet.Components.Count; i++)
        {
            if (scenelet.Components[i] is Arranger { IsEnabled: true } arranger)
            {
                arranger.Arrange();
            }
        }
    }

    private static void Place(Scenelet scenelet)
    {
        scenelet.Get<UiRect>()?.Place();
        for (int i = 0; i < scenelet.Children.Count; i++)
        {
            if (IsShown(scenelet.Children[i]))
            {
                Place(scenelet.Children[i]);
            }
        }
    }
}
