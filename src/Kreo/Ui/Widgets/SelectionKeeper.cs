namespace Kreo.Ui;

/// <summary>
/// Sees that keys and pad always have somewhere to start. Whenever the widgets below it can be reached and nothing
/// that can is selected, it selects the one last used, or else the first.
/// </summary>
public sealed class SelectionKeeper : Component
{
    private readonly List<Widget> widgets = [];
    private Widget? last;

    /// <summary>Begins next time at this widget or, given none, at the first.</summary>
    public void StartAt(Widget? widget) => last = widget;

    protected override void OnAfterFrame()
    {
        if (Selection.Current is { IsReachable: true } selected)
        {
            last = selected.Scenelet.IsWithin(Scenelet) ? selected : last;
        }
        else if (last is { IsReachable: true })
        {
            last.Select();
        }
        else
        {
            widgets.Clear();
            Navigator.Gather(Scenelet, widgets);
            if (widgets.Count > 0)
            {
                // In the frame it appears, a column is still a heap whose last widget covers the rest.
                Arranger.LayOut(Scenelet);
            }

            widgets.Find(static widget => widget.IsReachable)?.Select();
        }
    }
}
