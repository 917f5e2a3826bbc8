/*
 * Init gives the button its room and caption and makes it clickable; a click travels there.
 */
namespace Project.Debugging.DevMenu.TeleportMenu;

/// <summary>A button that takes the hero to one room.</summary>
public sealed class TeleportButtonUI : Component
{
    private const int LongestFullSizeName = 5;

    public required Label label;
    public required Button button;

    private Room? room;

    /// <summary>
    /// Each capital after the first letter gets a space before it: "OldMill" becomes "Old Mill",
    /// and "ABRoom" becomes "A B Room".
    /// </summary>
    public static string AddSpacesToString(string input) =>
        string.Concat(input.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    public void Init(Room destination, string displayName)
    {
        room = destination;
        label.Text = displayName;
        // "Attic" with 5 letters keeps its size, while "Cellar" with 6 gets half of it.
        if (displayName.Length > LongestFullSizeName)
        {
            label.FontSize /= 2;
            label.Text = AddSpacesToString(displayName);
        }

        button.Interactable = true;
        button.onClick.Add(Teleport);
    }

    public void Teleport()
    {
        // The room may have been destroyed since Init.
        if (room.IsAlive())
        {
            RoomTravel.GoTo(room);
        }
    }
}
