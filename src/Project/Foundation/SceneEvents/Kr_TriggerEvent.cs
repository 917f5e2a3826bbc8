/*
 * Funnels the enter, stay and exit callbacks into RaiseFor, which raises the matching event if the
 * other collider carries the tag.
 */
namespace Project.Utilities;

/// <summary>Lets a scene react to colliders of one tag touching its trigger.</summary>
public sealed class Kr_TriggerEvent : Component
{
    public required string triggerToTag;
    public readonly KreoEvent onTriggerEnterEvent = new();
    public readonly KreoEvent onTriggerStayEvent = new();
    public readonly KreoEvent onTriggerExitEvent = new();

    protected override void OnTriggerEnter(Collider other) => RaiseFor(other, onTriggerEnterEvent);

    protected override void OnTriggerStay(Collider other) => RaiseFor(other, onTriggerStayEvent);

    protected override void OnTriggerExit(Collider other) => RaiseFor(other, onTriggerExitEvent);

    private void RaiseFor(Collider other, KreoEvent happening)
    {
        // Colliders are not counted, so with two inside, the first to leave already raises the
        // exit event.
        if (other.Scenelet.Tag == triggerToTag)
        {
            happening.Raise();
        }
    }
}
