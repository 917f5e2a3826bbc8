/*
 * Setting IsOn to a new value updates the mark, has the group switch off its previous choice, and
 * only then raises ValueChanged.
 */
namespace Kreo.Ui;

/// <summary>A widget that is on or off.</summary>
public sealed class Toggle : Widget
{
    public event Action<bool>? ValueChanged;

    /// <summary>What is shown while it is on.</summary>
    public Scenelet? Mark { get; init; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.IsActive = value;
            if (value)
            {
                Group?.Choose(this);
            }

            Log.Guard(ValueChanged, value);
        }
    }

    internal override void Activate() => IsOn = !IsOn;

    /// <summary>
    /// Brings the mark into line at creation, since setting IsOn to the value it already has leaves
    /// the mark untouched.
    /// </summary>
    protected override void OnCreate() => Mark?.IsActive = IsOn;
}
