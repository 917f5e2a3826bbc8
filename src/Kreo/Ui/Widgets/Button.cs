/*
 * Raises its event when a click or a confirming button activates it.
 */
namespace Kreo.Ui;

public sealed class Button : Widget
{
    public readonly KreoEvent onClick = new();

    internal override void Activate() => onClick.Raise();
}
