/*
 * Looks up the damageable component on the receiver's scenelet, hits it once and takes a frame.
 */
namespace Project.Actors.Actions;

/// <summary>The receiver takes a hit.</summary>
public sealed class SimpleReceiveDamageAction : ActorAction
{
    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        actionData.Receiver.Scenelet.Require<IDamagable>().Damage();
        yield return Wait.Frame;
    }
}
