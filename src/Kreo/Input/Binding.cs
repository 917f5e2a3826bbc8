namespace Kreo.Input;

/// <summary>
/// One line of an action map: it ties an action to a path such as "&lt;Keyboard&gt;/space". A composite is a
/// heading for the parts after it, named "up", "down", "left" and "right", which together steer one vector.
/// </summary>
public sealed class Binding
{
    public string name = "";
    public string path = "";
    public string interactions = "";
    public string action = "";
    public bool isComposite;
    public bool isPartOfComposite;

    /// <summary>Whether this binding agrees with a mask in the name, path and action that the mask gives.</summary>
    public bool Matches(Binding mask) =>
        Agrees(name, mask.name) && Agrees(path, mask.path) && Agrees(action, mask.action);

    private static bool Agrees(string value, string wanted) => wanted.Length == 0 || value == wanted;
}
