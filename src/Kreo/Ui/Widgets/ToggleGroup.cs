namespace Kreo.Ui;

/// <summary>Lets at most one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        if (chosen != toggle)
        {
            chosen?.IsOn = false;
            chosen = toggle;
        }
    }
}
