/*
 * Builds the keyboard window and hands an InGameKeyboard all it needs: the list of keys, the
 * parents for cells and rows, and a template for each kind of piece. Letter and Pictured make the
 * key data, the first for keys that type a character and the second for keys that perform a
 * function. The back button is joined on last, since it calls the keyboard that must exist first.
 */
namespace Bramblerow;

/// <summary>The on-screen keyboard, on which the player spells a word.</summary>
public static class KeyboardWindow
{
    private static readonly Template<KeyRow> Row = new("row", root =>
    {
        root.Add(new UiRect());
        root.Add(new Flow { PerRow = Flow.OneRow });
        root.Add(new KeyRow());
    });

    // The gap between two keys is inside them, so that a double key is exactly as wide as two.
    private static readonly Template<KeyButton> KeyTemplate = new("key", root =>
    {
        UiRect rect = root.Add(new UiRect { Size = new Vector2(108, 112) });
        // The face is inset by 8 on each side, so a plain key shows 108 - 16 = 92 and neighbours
        // stand 16 apart. A double key shows 216 - 16 = 200, which is 92 + 16 + 92.
        Scenelet face = root.Cover("face", new Vector2(8));
        root.Pressable(face, corner: 22);
        face.Cover("cap").Add(new Panel
        {
            Colour = Palette.Cream.Light,
            Corner = 22,
            Outline = Palette.Ink,
            OutlineWidth = 3,
            Shadow = Stationery.DropShadow,
            ShadowDrop = 6,
        });
        root.Add(new KeyButton
        {
            rectTransform = rect,
            label = face.Words((80, 80), 48).Bold(Palette.Ink),
            image = face.Image(sprite: null, (68, 68)),
        });
    });

    private static readonly Template<InputElementContainer> Cell = new("cell", root =>
    {
        root.Add(new UiRect { Size = new Vector2(96, 112) });
        root.Add(new Panel { Colour = Palette.Sand.Base, Corner = 18 });
        root.Add(new InputElementContainer { label = root.Words((96, 112), 68).Bold(Palette.Rust.Shade) });
    });

    public static InGameKeyboard Build(Scenelet root)
    {
        Window window = Window.Build(root, CanvasOrder.Window, "keyboard", Palette.Wood, (1220, 680));
        window.Menu.removePlayerController = true;

        // The 26 letters and two double keys come to 30 key widths. Ten of them, 10 × 108 = 1080,
        // fit the window's 1220.
        InGameKeyboard keyboard = root.Add(new InGameKeyboard
        {
            keys =
            [
                .. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(Letter),
                Pictured("erase", KeyFunction.BackspaceKey, width: 2),
                Pictured("tick", KeyFunction.EnterKey, width: 2),
            ],
            menu = window.Menu,
            inputParent = window.Paper.Rows("cells", Flow.OneRow, (16, 0), (0, 180)),
            inputElementPrefab = Cell,
            rowsParent = window.Paper.Rows("keys", 1, (0, 4), (0, -98)),
            rowPrefab = Row,
            keyPrefab = KeyTemplate,
            useExternalBackButton = true,
        });

        keyboard.externalBackButton = window.CloseButton(keyboard.Back);
        keyboard.externalBackButton.Navigation = NavigationMode.Explicit;
        // Closing hangs on the keyboard's own event, not on the button, which only calls Back.
        keyboard.onBackPressed.Add(window.Menu.Close);
        return keyboard;
    }

    private static KeyData Letter(char letter) => new() { DisplayText = $"{letter}", KeyValue = $"{letter}" };

    /// <summary>
    /// The icon's name serves twice: "erase" is the text, which is switched off, and also picks the
    /// drawing Ui/erase. No KeyValue is set, as the function says what the key does.
    /// </summary>
    private static KeyData Pictured(string icon, KeyFunction function, float width) => new()
    {
        DisplayText = icon,
        DisplayTextEnabled = false,
        Sprite = Drawings.Named($"Ui/{icon}"),
        DisplaySpriteEnabled = true,
        Function = function,
        SizeMultiplier = width,
    };
}
