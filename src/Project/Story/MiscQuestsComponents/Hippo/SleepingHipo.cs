namespace Project.MiscQuestsComponents;

/// <summary>Asleep, the hippo cannot be peeled, hears nothing and bars the way.</summary>
public sealed class SleepingHipo : Component
{
    public const string IS_SLEEPING = "IsSleeping";

    public required Stickable stickable;
    public required EffectReceiver receiver;
    public required AnimationController hippoAnimationController;
    public required Scenelet blocker;

    private Actor Hippo => receiver.Scenelet.Require<Actor>();

    public void Sleep()
    {
        stickable.SetCanBeMoved(false);
        KeepBlocked();
        hippoAnimationController.ForceStartAnimation(IS_SLEEPING);
        blocker.IsActive = true;

        // Every change of behaviour, such as the one that ends a load, would unblock him.
        Hippo.onFreeFromBlocked -= KeepBlocked;
        Hippo.onFreeFromBlocked += KeepBlocked;
    }

    /// <summary>Frees him. The scene decides when he opens his eyes.</summary>
    public void WakeUp()
    {
        Hippo.onFreeFromBlocked -= KeepBlocked;
        stickable.SetCanBeMoved(true);
        Hippo.MarkAsBlocked(false);
        stickable.SetModified();
        blocker.IsActive = false;
    }

    private void KeepBlocked() => Hippo.MarkAsBlocked(true);
}
