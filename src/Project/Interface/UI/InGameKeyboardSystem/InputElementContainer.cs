/*
 * Holds one character in its label and blinks it while selected. The keyboard's MoveCursor calls
 * Deselect on the cell it leaves and Select on the one it reaches, and OnFrame counts down to each
 * toggle.
 */
namespace Project.UI.InGameKeyboardSystem;

/// <summary>One character cell of the on-screen keyboard. It blinks while the cursor is on it.</summary>
public sealed class InputElementContainer : Component
{
    public required Label label;
    public float timeToFlink = 0.5f;

    private bool isSelected;
    private float currentTime;

    public string Text => label.Text;

    public void Set(string text) => label.Text = text;

    public void Select()
    {
        isSelected = true;
        currentTime = timeToFlink;
    }

    public void Deselect()
    {
        isSelected = false;
        // The cursor may leave while the label is dark, and the character would then stay hidden.
        label.IsEnabled = true;
    }

    protected override void OnFrame()
    {
        if (!isSelected)
        {
            return;
        }

        currentTime -= Clock.Delta;
        if (currentTime < 0)
        {
            label.IsEnabled = !label.IsEnabled;
            currentTime = timeToFlink;
        }
    }
}
