namespace Project.Animation;

/// <summary>Sets a <see cref="LeanUtil"/> off again and again, after a random wait each time.</summary>
public sealed class PlayLeanUtilDelayed : Component
{
    public LeanUtil? leanUtil;
    public float minRandomWait;
    public float maxRandomWait = 1;

    protected override void OnCreate() => Scheduler.Run(this, PlayNowAndThen());

    private IEnumerator<Wait> PlayNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(minRandomWait, maxRandomWait));
            leanUtil?.Animate();
        }
    }
}
