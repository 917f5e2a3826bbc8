namespace Project.MiscQuestsComponents;

/// <summary>The map board: reading it gives the player the map.</summary>
public sealed class MapEnableHint : Component
{
    public const string MAP_ENABLED_KEY = "open-map-enabled";

    // The HUD is inactive under a cutscene or the map, and must get its key all the same.
    private static ContextCanvasController? Hud => Stage.Find<ContextCanvasController>(includeInactive: true);

    public void EnableHint() => Hud?.Scenelet.Get<StateKeysController>()?.SetStateKey(MAP_ENABLED_KEY);

    public void OpenMap()
    {
        Global.MapUiController.ForceOpen();
        Hud?.MapOpenByInteractFix();
    }
}
