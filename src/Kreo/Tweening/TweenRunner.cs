namespace Kreo.Tweening;

/// <summary>Steps tweens in the order they were started, so that of two on one value the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Cancel(Scenelet owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    public void Step()
    {
        // Those started during this pass begin with the next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (tweens[i].IsRunning)
            {
                tweens[i].Step();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
