namespace Kreo.Ui;

/// <summary>
/// A line of typed text. From a click until Enter, Escape or another selection, the keyboard is its own.
/// </summary>
public sealed class TextField : Widget
{
    private bool isEditing;

    public event Action<string>? ValueChanged;

    public required Label Label { get; init; }

    /// <summary>What is shown while it is empty and idle.</summary>
    public string Placeholder { get; init; } = "";

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Log.Guard(ValueChanged, value);
            }
        }
    } = "";

    public bool IsEditing => isEditing && IsSelected && IsLive;

    internal override void Activate() => SetEditing(true);

    internal void Press(InputButton key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (key == Key.Enter || key.IsBack)
        {
            SetEditing(false);
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (isEditing && !IsEditing)
        {
            SetEditing(false);
        }
    }

    private void SetEditing(bool value)
    {
        isEditing = value;
        Show();
    }

    private void Show()
    {
        string idle = Text.Length > 0 ? Text : Placeholder;
        Label.Text = isEditing ? Text + "|" : idle;
    }
}
