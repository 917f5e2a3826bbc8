namespace Project;

/// <summary>Wobbles a hint over the hero for a moment when he comes near something he can use.</summary>
public sealed class InteractionDetector : Component
{
    private const float Tilt = 6;
    private const float PopSeconds = 0.25f;
    private const float WobbleSeconds = 1;

    public readonly KreoEvent OnGainInteractable = new();
    public readonly KreoEvent OnLostInteractable = new();
    public required Scenelet graphicsObject;
    public float detectionRange = 1;
    public Vector2 detectionOffset;
    public float hintDurationSeconds = 1;

    private readonly Collider[] cachedHits = new Collider[1024];
    private bool isAlreadyOpen;
    private Routine? timer;

    protected override void OnCreate() => ResetHint();

    protected override void OnFrame()
    {
        bool isNear = IsNearInteractable();
        if (isNear && !isAlreadyOpen)
        {
            Open();
        }
        else if (!isNear && isAlreadyOpen)
        {
            Close();
        }
    }

    protected override void OnDisable()
    {
        Tween.CancelAll(graphicsObject);
        StopWatching();
    }

    private bool IsNearInteractable()
    {
        foreach (Collider hit in Overlaps.InCircle(Transform.Position + detectionOffset, detectionRange, cachedHits))
        {
            if (hit.Scenelet.Get<IInteractable>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private void Open()
    {
        isAlreadyOpen = true;
        Interactor.OnInteraction += PlayExitAnimation;
        timer = this.WaitForSeconds(hintDurationSeconds, PlayExitAnimation);
        PlayEntryAnimation();
    }

    private void Close()
    {
        isAlreadyOpen = false;
        StopWatching();
        PlayExitAnimation();
    }

    private void StopWatching()
    {
        Interactor.OnInteraction -= PlayExitAnimation;
        timer?.Stop();
    }

    private void PlayEntryAnimation()
    {
        OnGainInteractable.Raise();
        Tween.CancelAll(graphicsObject);
        ResetHint();
        Tween.Scale(graphicsObject, Vector2.One, PopSeconds)
            .Then(() => Tween.Rotate(graphicsObject, -Tilt, WobbleSeconds).PingPong());
    }

    private void PlayExitAnimation()
    {
        OnLostInteractable.Raise();
        Tween.CancelAll(graphicsObject);
        Tween.Scale(graphicsObject, Vector2.Zero, PopSeconds).Then(ResetHint);
    }

    private void ResetHint()
    {
        graphicsObject.Transform.LocalRotation = Tilt;
        graphicsObject.Transform.LocalScale = Vector2.Zero;
    }
}
