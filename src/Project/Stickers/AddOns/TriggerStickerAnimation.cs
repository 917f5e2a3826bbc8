namespace Project;

/// <summary>Lets a scene animate a sticker that it cannot refer to, as soon as there is one.</summary>
public sealed class TriggerStickerAnimation : Component
{
    public required StickerDefinition sticker;
    public required string triggerName;

    public void TriggerAnimation()
    {
        StopAllRoutines();
        StartRoutine(TriggerOnFirstInstance());
    }

    private IEnumerator<Wait> TriggerOnFirstInstance()
    {
        Stickable? instance;
        while ((instance = InstancedStickersManager.Instance.FirstInstanceOf(sticker)) is null)
        {
            yield return Wait.Frame;
        }

        instance.WorldObject.Get<AnimationController>()?.SimpleTrigger(triggerName);
    }
}
