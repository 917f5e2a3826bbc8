namespace Project.ExpressionBubbles;

/// <summary>A pooled emote that pops up over something, rides along with it and pops away.</summary>
public sealed class ExpressionBubble : Component, IPoolObject
{
    private const float PopTime = 0.25f;
    private const float ReturnDelay = 0.35f;

    public required SpriteRenderer iconSpriteRenderer;
    public required Transform animationPivot;
    public float duration = 2;

    private static readonly List<ExpressionBubble> shown = [];

    private Transform? target;
    private float currentDuration;

    static ExpressionBubble() => Engine.ForgetAtShutdown(shown.Clear);

    public string PoolId { get; set; } = "";

    /// <summary>Whether an emote is up over this, where the marks over its head would be in the way.</summary>
    /// <remarks>Asked by every quest mark in every frame, so it is a plain loop, which allocates nothing.</remarks>
    public static bool IsOver(Transform something)
    {
        foreach (ExpressionBubble bubble in shown)
        {
            if (bubble.target == something)
            {
                return true;
            }
        }

        return false;
    }

    public void Setup(Sprite sprite, Transform followTarget)
    {
        iconSpriteRenderer.sprite = sprite;
        target = followTarget;
        Show();
    }

    public void SetupWithCustomDuration(Sprite sprite, Transform followTarget, float customDuration)
    {
        currentDuration = customDuration;
        Setup(sprite, followTarget);
    }

    public void OnSpawnFromPool()
    {
    }

    public void OnReturnToPool()
    {
        shown.Remove(this);
        currentDuration = duration;

        // The pool outlives the scene, and must not hold on to a piece of it.
        target = null;
    }

    protected override void OnCreate()
    {
        animationPivot.LocalScale = Vector2.Zero;
        currentDuration = duration;
    }

    protected override void OnAfterFrame()
    {
        if (target is { Scenelet.IsDestroyed: false })
        {
            Transform.Position = target.Position;
        }
    }

    private void Show()
    {
        shown.Add(this);
        PopTo(Vector2.One);
        Scheduler.After(this, currentDuration, Hide);
    }

    private void Hide()
    {
        shown.Remove(this);
        PopTo(Vector2.Zero);
        PoolManager.ReturnToPoolDelayed(this, ReturnDelay);
    }

    private void PopTo(Vector2 scale) => Tween.Scale(animationPivot.Scenelet, scale, PopTime).Eased(Ease.InOutCubic);
}
