/*
 * Keeps the entry in the cells themselves and moves a cursor over them. Each KeyButton calls the
 * public methods here, and the entry leaves through onEnterPressed. Opening the menu clears the
 * entry and allows typing after a delay; closing it forbids typing again. Only MoveCursor changes
 * the cursor's index, and it keeps it within the cells.
 */
namespace Project.UI.InGameKeyboardSystem;

/// <summary>Text entry for touch and pad: a few character cells over rows of keys.</summary>
public sealed partial class InGameKeyboard : Component
{
    public readonly KreoEvent onBackPressed = new();
    public readonly KreoEvent<string> onEnterPressed = new();

    public int rowCount = 3;
    public int inputCharacterNumber = 8;
    public required KeyData[] keys;
    public string inputElementDefaultText = "_";
    public required MenuController menu;
    public required Scenelet rowsParent;
    public required Template<KeyRow> rowPrefab;
    public required Template<KeyButton> keyPrefab;
    public required Scenelet inputParent;
    public required Template<InputElementContainer> inputElementPrefab;
    public bool useExternalBackButton;
    public Button? externalBackButton;
    public float isReadyDelay = 0.5f;

    private KeyRow[] rows = [];
    private InputElementContainer[] inputElements = [];
    private int currentInputElementIndex;
    private bool isReady;
    private Routine? arming;

    public InputElementContainer CurrentInputElement => inputElements[currentInputElementIndex];

    public void AddText(string text)
    {
        if (isReady)
        {
            CurrentInputElement.Set(text);
            // In the last cell the cursor stays put, so further typing replaces the last
            // character.
            MoveCursor(1);
        }
    }

    /// <summary>
    /// With "AB" typed, the cursor is on the empty third cell, so it steps back and clears the B.
    /// With all the cells full, it clears the last one in place.
    /// </summary>
    public void Backspace()
    {
        // Only in a full entry does the cursor rest on a character.
        if (CurrentInputElement.Text == inputElementDefaultText)
        {
            MoveCursor(-1);
        }

        CurrentInputElement.Set(inputElementDefaultText);
    }

    public void Enter()
    {
        string entry = string.Concat(inputElements.Select(cell => cell.Text)).Trim();
        // Unfilled cells hold the default text, so "AB______" is raised as "AB" and an untouched
        // entry as an empty string. The default text must not be empty, or Replace throws.
        onEnterPressed.Raise(entry.Replace(inputElementDefaultText, "", StringComparison.Ordinal));
        Back();
    }

    public void Clear()
    {
        foreach (InputElementContainer cell in inputElements)
        {
            cell.Set(inputElementDefaultText);
        }

        // Moving back by the index itself lands on the first cell and selects it, even if the
        // cursor was there already.
        MoveCursor(-currentInputElementIndex);
    }

    public void Back() => onBackPressed.Raise();

    protected override void OnCreate()
    {
        BuildCells();
        BuildKeys();
        SetupNavigation();
        menu.onOpened += OnOpened;
        menu.onClosed += OnClosed;
    }

    protected override void OnDestroy()
    {
        menu.onOpened -= OnOpened;
        menu.onClosed -= OnClosed;
    }

    private void OnOpened()
    {
        Clear();
        foreach (KeyButton key in rows.SelectMany(row => row.Keys))
        {
            // The language may have changed since the keys were built.
            key.RefreshLocalizationTexts();
        }

        arming = Scheduler.After(this, isReadyDelay, () => isReady = true);
    }

    private void OnClosed()
    {
        // Closing within the delay must stop the routine, or it would allow typing on a closed
        // keyboard.
        arming?.Stop();
        isReady = false;
    }

    private void MoveCursor(int cells)
    {
        // Comes before the index changes, because CurrentInputElement follows the index.
        CurrentInputElement.Deselect();
        currentInputElementIndex = Math.Clamp(currentInputElementIndex + cells, 0, inputCharacterNumber - 1);
        CurrentInputElement.Select();
    }
}
