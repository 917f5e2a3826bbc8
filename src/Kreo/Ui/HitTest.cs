namespace Kreo.Ui;

/// <summary>Finds what lies under a pixel.</summary>
internal static class HitTest
{
    /// <summary>The live widget or blocking graphic that is drawn last at the point, if there is one.</summary>
    public static Component? Topmost(Scenelet scenelet, Vector2 point)
    {
        if (scenelet.Get<FadeGroup>() is { BlocksPointer: false } or { Alpha: <= 0 })
        {
            return null;
        }

        for (int i = scenelet.Children.Count - 1; i >= 0; i--)
        {
            Scenelet child = scenelet.Children[i];
            if (child.IsActive && child.Get<ScreenCanvas>() is null && Topmost(child, point) is { } hit)
            {
                return hit;
            }
        }

        Component? own = scenelet.Get<Widget>() is { IsLive: true } widget ? widget : Blocker(scenelet);
        return own is not null && scenelet.Get<UiRect>()?.Contains(point) == true ? own : null;
    }

    private static Graphic? Blocker(Scenelet scenelet) =>
        scenelet.Get<Graphic>() is { IsEnabled: true, BlocksPointer: true } graphic ? graphic : null;
}
