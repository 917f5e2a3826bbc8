/*
 * Listens to one behaviour controller and raises onBehaviourSet when the behaviour it announces is
 * the chosen asset.
 */
namespace Project.Actors.NPC;

/// <summary>Tells a scene each time a character takes up one particular behaviour.</summary>
public sealed class OnNewNpcBehaviourSetKreoEvent : Component
{
    public required NPCBehaviourController npcBehaviourController;
    public required NPCBehaviourData behaviourDataToCheck;
    public readonly KreoEvent onBehaviourSet = new();

    protected override void OnCreate() => npcBehaviourController.onBehaviourChanged += OnBehaviourChanged;

    protected override void OnDestroy() => npcBehaviourController.onBehaviourChanged -= OnBehaviourChanged;

    private void OnBehaviourChanged(NPCBehaviourData behaviour)
    {
        // The controller also announces an unchanged behaviour, such as when a load finishes, so
        // the event can be raised repeatedly for it.
        if (behaviour == behaviourDataToCheck)
        {
            onBehaviourSet.Raise();
        }
    }
}
