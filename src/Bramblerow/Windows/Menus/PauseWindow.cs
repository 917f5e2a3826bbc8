/*
 * Builds the pause window, making the PauseController before the buttons because they take its
 * methods as handlers; even resume goes through the controller, not straight to the menu's Close.
 */
namespace Bramblerow;

/// <summary>The window that stops the game.</summary>
public static class PauseWindow
{
    public static Template<PauseController> Template { get; } = new("PauseWindow", Build);

    private static void Build(Scenelet root)
    {
        Window window = Window.Build(root, CanvasOrder.Pause, "pause", Palette.Lilac, (660, 600));
        PauseController pause = root.Add(new PauseController { menu = window.Menu });

        Scenelet buttons = window.Paper.Rows("buttons", 1, (0, 28), (0, 52));
        buttons.Pill("resume", Palette.Leaf, pause.Resume);
        buttons.Pill("options", Palette.Teal, pause.Options);
        buttons.Pill("save_and_exit", Palette.Berry, pause.SaveAndExit);
        window.Paper.Image("Ui/sprig", (340, 104), (0, -200));
    }
}
