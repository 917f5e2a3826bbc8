/*
 * Advances currentSpriteIndex in OnFrame while isAnimating is set, and puts that sprite on either
 * the UI image or the renderer. HasPassed is the one stopwatch: it times both the pages and the
 * rest that canDoLoop imposes after a full pass. Room changes and sticker placement enable or
 * disable the component, which pauses the animation without losing its page.
 */
namespace Project;

/// <summary>Shows a row of sprites one after another, and rests while its room is not on show.</summary>
public sealed class FlipBookAnimation : Component
{
    public bool startOnAwake;
    public bool loop = true;
    public float timeBetweenLoops;
    public bool endOnFirstFrame = true;
    public required Sprite[] frames;
    public required float fps;
    public bool isUIObject;
    public SpriteRenderer? targetRenderer;
    public UiImage? targetImage;

    private bool canDoLoop = true;
    private int currentSpriteIndex;
    private bool isAnimating;
    private float elapsedTime;
    private Stickable? stickable;

    public void Animate() => isAnimating = true;

    public void Stop() => isAnimating = false;

    protected override void OnCreate()
    {
        isAnimating |= startOnAwake;
        // Held until OnDestroy rather than OnDisable, because FollowRoom disables this component
        // and needs these events to enable it again.
        Room.onCurrentRoomChanged += OnRoomChanged;
        stickable = Scenelet.GetAbove<Stickable>();
        stickable?.onPlaced += FollowRoom;
    }

    protected override void OnFrame()
    {
        if (!isAnimating || frames.Length < 2)
        {
            return;
        }

        if (!canDoLoop)
        {
            canDoLoop = HasPassed(timeBetweenLoops);
        }

        if (canDoLoop && HasPassed(1 / fps))
        {
            TurnPage();
        }
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        stickable?.onPlaced -= FollowRoom;
    }

    private void OnRoomChanged(Room _) => FollowRoom();

    // The room is looked up each time, because a sticker moves from one to another.
    private void FollowRoom() => IsEnabled = Scenelet.GetAbove<Room>() is { IsCurrent: true };

    private bool HasPassed(float seconds)
    {
        elapsedTime += Clock.Delta;
        if (elapsedTime < seconds)
        {
            return false;
        }

        elapsedTime = 0;
        return true;
    }

    private void TurnPage()
    {
        currentSpriteIndex++;
        if (currentSpriteIndex >= frames.Length)
        {
            currentSpriteIndex = loop || endOnFirstFrame ? 0 : frames.Length - 1;
            isAnimating = loop;
            // Starts the rest on the page just chosen. With 3 looping frames at 10 fps and a rest
            // of 2, pages 1 and 2 last about 0.1 s each, and page 0 stays for about 2.1 s.
            canDoLoop = false;
        }

        if (isUIObject)
        {
            targetImage?.Sprite = frames[currentSpriteIndex];
        }
        else
        {
            targetRenderer?.sprite = frames[currentSpriteIndex];
        }
    }
}
