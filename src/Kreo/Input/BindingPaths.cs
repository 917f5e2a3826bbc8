/*
 * Turns the paths of bindings into buttons and into functions that read a vector. GameAction asks
 * for them once, while it is built, and the functions then read the state of the devices at each
 * call. A path that is not recognised gives no buttons and no reader, but inside a composite it
 * throws.
 */
namespace Kreo.Input;

/// <summary>What the paths in an action description mean.</summary>
internal static class BindingPaths
{
    private const string Keyboard = "<Keyboard>/";
    private const string Gamepad = "<Gamepad>/";

    /// <summary>The buttons that a path names: none, if no device here has them.</summary>
    public static InputButton[] Buttons(string path) => path switch
    {
        "*/{Back}" => [Key.Back, Key.Escape],
        "<Touchscreen>/Press" => [InputButton.Touch],
        "<Mouse>/leftButton" => [MouseButton.Left],
        "<Mouse>/rightButton" => [MouseButton.Right],
        _ when Names(path, Keyboard, out Key key) => [key],
        _ when Names(path, Gamepad + "button", out PadButton faceButton) => [faceButton],
        _ when Names(path, Gamepad, out PadButton button) => [button],
        _ => [],
    };

    /// <summary>How to read each vector that an action's bindings name.</summary>
    public static IEnumerable<Func<InputDevices, Vector2>> Vectors(Binding[] bindings)
    {
        for (int i = 0; i < bindings.Length; i++)
        {
            if (bindings[i].isComposite)
            {
                // The parts end at the first binding that is not one. The loop then visits them
                // too, but a button's path gives no vector, so they add no second reader.
                yield return Composite([.. bindings.Skip(i + 1).TakeWhile(part => part.isPartOfComposite)]);
            }
            else if (Vector(bindings[i].path) is { } read)
            {
                yield return read;
            }
        }
    }

    private static Func<InputDevices, Vector2>? Vector(string path) => path switch
    {
        "<Gamepad>/leftStick" => devices => devices.Stick,
        "<Gamepad>/dpad" => Cross(PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right),
        "<Mouse>/position" or "<Touchscreen>/position" => devices => devices.Pointer,
        "<Mouse>/delta" or "<Touchscreen>/delta" => devices => devices.PointerMotion,
        _ => null,
    };

    private static Func<InputDevices, Vector2> Composite(Binding[] parts)
    {
        return Cross(Part("up"), Part("down"), Part("left"), Part("right"));

        InputButton Part(string name) => Buttons(parts.First(part => part.name == name).path)[0];
    }

    private static Func<InputDevices, Vector2> Cross(
        InputButton up, InputButton down, InputButton left, InputButton right)
    {
        return devices =>
        {
            var direction = new Vector2(Axis(devices, left, right), Axis(devices, down, up));
            // Right and up together give (1, 1), shortened to about (0.71, 0.71) so that diagonals
            // are no stronger. Zero has no direction, and normalising it would give NaN.
            return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        };
    }

    /// <summary>
    /// Opposite buttons held together cancel out to 0, and a claimed button counts as up.
    /// </summary>
    private static float Axis(InputDevices devices, InputButton negative, InputButton positive) =>
        (devices.ReachesActions(positive) ? 1 : 0) - (devices.ReachesActions(negative) ? 1 : 0);

    private static bool Names<T>(string path, string prefix, out T button)
        where T : struct, Enum
    {
        // Case is ignored, so "space" finds Key.Space.
        button = default;
        return path.StartsWith(prefix, StringComparison.Ordinal)
            && Enum.TryParse(path.AsSpan(prefix.Length), ignoreCase: true, out button);
    }
}
