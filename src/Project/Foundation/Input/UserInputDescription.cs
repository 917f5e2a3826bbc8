/*
 * Holds the input layout as one JSON text with three maps, Base, Pause and Album, each listing its
 * actions and then the bindings that tie controls to them. A binding finds its action by name
 * within its own map, so renaming an action means changing each binding that repeats the name.
 * Several controls serve more than one action, in the same map or across maps, so the text alone
 * does not decide which action a press is meant for. That depends on which maps and actions are
 * enabled and on what the listeners do when the event arrives.
 */
namespace Project.Input;

/// <summary>Which keys, buttons and sticks do what.</summary>
internal static class UserInputDescription
{
    /// <summary>
    /// Order matters for composites: the WASD and Arrows entries must each be followed directly by
    /// their up, down, left and right parts, since a part belongs to the composite before it.
    /// Press(behavior=1) makes an action fire on release, which is how TakeSticker and
    /// ReleaseSticker share the same four controls: space down takes, space up releases. The left
    /// trigger opens and closes the sticker sheet in the same way. Skip shares its controls with
    /// DialogueNext but needs a one-second hold. Across maps, C is both ToogleMode and NextPage,
    /// and X both ToggleStickerSheet and PreviousPage, so check the other maps before moving a key.
    /// </summary>
    public const string JSON = """
        {
          "name": "UserInput",
          "maps": [
            {
              "name": "Base",
              "actions": [
                { "name": "Move", "type": "Value" },
                { "name": "Interact", "type": "Button" },
                { "name": "DialogueNext", "type": "Button" },
                { "name": "ToogleMode", "type": "Button" },
                { "name": "ToggleStickerSheet", "type": "Button" },
                { "name": "OpenStickerSheet", "type": "Button" },
                { "name": "CloseStickerSheet", "type": "Button" },
                { "name": "OpenStickerMode", "type": "Button" },
                { "name": "CloseStickerMode", "type": "Button" },
                { "name": "TakeSticker", "type": "Button" },
                { "name": "ReleaseSticker", "type": "Button" },
                { "name": "MousePosition", "type": "Value" },
                { "name": "MouseDelta", "type": "Value" },
                { "name": "Skip", "type": "Button", "interactions": "Hold(duration=1,pressPoint=0.5)" },
                { "name": "ToggleMap", "type": "Button" },
                { "name": "Back", "type": "Button" }
              ],
              "bindings": [
                { "action": "Move", "path": "<Gamepad>/leftStick" },
                { "action": "Move", "path": "2DVector", "name": "WASD", "isComposite": true },
                { "action": "Move", "path": "<Keyboard>/w", "name": "up", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/s", "name": "down", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/a", "name": "left", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/d", "name": "right", "isPartOfComposite": true },
                { "action": "Move", "path": "2DVector", "name": "Arrows", "isComposite": true },
                { "action": "Move", "path": "<Keyboard>/upArrow", "name": "up", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/downArrow", "name": "down", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/leftArrow", "name": "left", "isPartOfComposite": true },
                { "action": "Move", "path": "<Keyboard>/rightArrow", "name": "right", "isPartOfComposite": true },
                { "action": "Move", "path": "<Gamepad>/dpad" },
                { "action": "Interact", "path": "<Gamepad>/buttonSouth" },
                { "action": "Interact", "path": "<Keyboard>/space" },
                { "action": "Interact", "path": "<Mouse>/leftButton" },
                { "action": "Interact", "path": "<Gamepad>/rightTrigger" },
                { "action": "Interact", "path": "<Touchscreen>/Press" },
                { "action": "DialogueNext", "path": "<Gamepad>/buttonSouth" },
                { "action": "DialogueNext", "path": "<Keyboard>/space" },
                { "action": "DialogueNext", "path": "<Mouse>/leftButton" },
                { "action": "DialogueNext", "path": "<Gamepad>/rightTrigger" },
                { "action": "DialogueNext", "path": "<Touchscreen>/Press" },
                { "action": "ToogleMode", "path": "<Gamepad>/buttonWest" },
                { "action": "ToogleMode", "path": "<Keyboard>/c" },
                { "action": "ToogleMode", "path": "<Keyboard>/l" },
                { "action": "ToogleMode", "path": "<Mouse>/rightButton" },
                { "action": "ToggleStickerSheet", "path": "<Gamepad>/leftShoulder" },
                { "action": "ToggleStickerSheet", "path": "<Keyboard>/x" },
                { "action": "ToggleStickerSheet", "path": "<Keyboard>/k" },
                { "action": "ToggleStickerSheet", "path": "<Keyboard>/q" },
                { "action": "OpenStickerSheet", "path": "<Gamepad>/leftTrigger" },
                { "action": "CloseStickerSheet", "path": "<Gamepad>/leftTrigger", "interactions": "Press(behavior=1)" },
                { "action": "TakeSticker", "path": "<Gamepad>/buttonSouth" },
                { "action": "TakeSticker", "path": "<Keyboard>/space" },
                { "action": "TakeSticker", "path": "<Touchscreen>/Press" },
                { "action": "TakeSticker", "path": "<Mouse>/leftButton" },
                { "action": "ReleaseSticker", "path": "<Gamepad>/buttonSouth", "interactions": "Press(behavior=1)" },
                { "action": "ReleaseSticker", "path": "<Keyboard>/space", "interactions": "Press(behavior=1)" },
                { "action": "ReleaseSticker", "path": "<Touchscreen>/Press", "interactions": "Press(behavior=1)" },
                { "action": "ReleaseSticker", "path": "<Mouse>/leftButton", "interactions": "Press(behavior=1)" },
                { "action": "MousePosition", "path": "<Mouse>/position" },
                { "action": "MousePosition", "path": "<Touchscreen>/position" },
                { "action": "MouseDelta", "path": "<Mouse>/delta" },
                { "action": "MouseDelta", "path": "<Touchscreen>/delta" },
                { "action": "Skip", "path": "<Gamepad>/buttonSouth" },
                { "action": "Skip", "path": "<Gamepad>/rightTrigger" },
                { "action": "Skip", "path": "<Mouse>/leftButton" },
                { "action": "Skip", "path": "<Keyboard>/space" },
                { "action": "ToggleMap", "path": "<Keyboard>/h" },
                { "action": "ToggleMap", "path": "<Keyboard>/m" },
                { "action": "ToggleMap", "path": "<Keyboard>/v" },
                { "action": "ToggleMap", "path": "<Gamepad>/buttonEast" },
                { "action": "Back", "path": "*/{Back}" }
              ]
            },
            {
              "name": "Pause",
              "actions": [
                { "name": "TogglePause", "type": "Button" }
              ],
              "bindings": [
                { "action": "TogglePause", "path": "<Gamepad>/start" },
                { "action": "TogglePause", "path": "<Keyboard>/escape" },
                { "action": "TogglePause", "path": "<Keyboard>/p" },
                { "action": "TogglePause", "path": "*/{Back}" }
              ]
            },
            {
              "name": "Album",
              "actions": [
                { "name": "ToggleAlbum", "type": "Button" },
                { "name": "NextPage", "type": "Button" },
                { "name": "PreviousPage", "type": "Button" }
              ],
              "bindings": [
                { "action": "NextPage", "path": "<Keyboard>/c" },
                { "action": "NextPage", "path": "<Keyboard>/l" },
                { "action": "NextPage", "path": "<Gamepad>/buttonEast" },
                { "action": "PreviousPage", "path": "<Keyboard>/x" },
                { "action": "PreviousPage", "path": "<Keyboard>/k" },
                { "action": "PreviousPage", "path": "<Gamepad>/buttonWest" },
                { "action": "ToggleAlbum", "path": "<Keyboard>/z" },
                { "action": "ToggleAlbum", "path": "<Keyboard>/j" },
                { "action": "ToggleAlbum", "path": "<Gamepad>/buttonNorth" }
              ]
            }
          ]
        }
        """;
}
