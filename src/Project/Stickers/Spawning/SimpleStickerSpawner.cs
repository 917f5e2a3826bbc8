/*
 * Creates a sticker through InstancedStickersManager, finds it a place, sets it up in a location
 * and then plays the effects that the flags select. The order matters: the search for a clear spot
 * needs the live copy's collider, Setup needs the spot found, and the animations start from where
 * Setup has put the sticker. A thrown sticker, or one spawned in sticker mode, skips the search.
 * SetStickerToSpawn can choose the kind beforehand, and without a kind the spawn cannot go ahead.
 */
namespace Project;

/// <summary>Makes a new sticker appear at its own spot, with as much ceremony as the scene asks for.</summary>
public sealed class SimpleStickerSpawner : Component
{
    private const float zoomValue = 10;
    private const float PoofDelay = 0.15f;
    private const float PopTime = 0.3f;
    private const float HopHeight = 1.5f;
    private const float HopTime = 0.12f;
    private const float FadeTime = 0.5f;

    /// <summary>How far a sticker that would land on another may be moved aside, in steps of a unit.</summary>
    private const int MostStepsAside = 3;

    /// <summary>
    /// The first clear place wins, so the order is a preference: right, left, down and the lower
    /// diagonals come before anything upward.
    /// </summary>
    private static readonly Vector2[] Asides =
        [new(1, 0), new(-1, 0), new(0, -1), new(1, -1), new(-1, -1), new(0, 1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// One buffer serves every spawner. IsClear reduces each result to a yes or no before the next
    /// search refills it.
    /// </summary>
    private static readonly Collider[] Found = new Collider[16];

    public StickerDefinition? sticker;
    public bool spawnAsStickerMode;
    public bool useZoom = true;
    public bool useParticles = true;
    public bool useScaleAnimation = true;
    public bool jumpAnimation;
    public bool fadeInAnimation;
    public bool useCustomAudio;
    public AudioId? audioId;

    /// <summary>Throws the sticker to <see cref="customEndPosition"/>, unless it is to hop.</summary>
    public bool useCustomJump;
    public float customJumpDuration;
    public Transform? customJumpHandle;
    public Transform? customEndPosition;

    public StickerDefinition StickerDefinition => sticker.OrMissing();

    public void SetStickerToSpawn(StickerDefinition definition) => sticker = definition;

    /// <summary>Spawns into the location that the spawner itself stands in.</summary>
    public void SpawnSticker() => SpawnSticker(Scenelet.RequireAbove<ILocation>());

    public void SpawnSticker(ILocation location)
    {
        Vector2 spot = Transform.Position;
        // For a throw the copy is made at the end point, but Setup below places it at the spawner,
        // where the flight begins. The end position must be set whenever useCustomJump is on, even
        // if the hop is chosen.
        Vector2 spawnPoint = useCustomJump ? customEndPosition.OrMissing().Position : spot;
        Stickable spawned = InstancedStickersManager.Instance.SpawnSticker(StickerDefinition, spawnPoint);
        if (!useCustomJump && !spawnAsStickerMode)
        {
            spot = ClearSpotNear(spot, spawned);
        }

        spawned.Setup(location, spot, state: 0, spawnAsStickerMode, isWorldPosition: true, stickAnimation: false);

        Audios.Play(useCustomAudio ? audioId.OrMissing().Id : Audios.GoodHit);
        if (useParticles)
        {
            // The position is read when the delay of 0.15 seconds is over, so the poof appears
            // where the sticker is by then.
            Scheduler.After(spawned, PoofDelay, () => Global.VfxPoof.Copy(position: spawned.Transform.Position));
        }

        if (useZoom)
        {
            Global.CameraZoom.ZoomRoutineCustomZoom(spot, zoomValue);
        }

        Animate(spawned);
    }

    // A sticker that would land on somebody or something else is moved aside, to the nearest spot where it lies clear.
    private static Vector2 ClearSpotNear(Vector2 spot, Stickable spawned)
    {
        // The grab circle need not be centred on the sticker. If it sits 0.5 above, a sticker
        // meant for (2, 3) is tested at (2, 3.5).
        Vector2 middle = spawned.grabCollider.Transform.Position - spawned.Transform.Position;
        float radius = spawned.grabCollider.Shape.Radius;
        if (IsClear(spot + middle, radius, spawned))
        {
            return spot;
        }

        for (int step = 1; step <= MostStepsAside; step++)
        {
            foreach (Vector2 aside in Asides)
            {
                // Normalizing keeps diagonals as far away as straight steps: (1, -1) at step 2
                // gives about (1.41, -1.41), which is 2 units off. All eight directions are tried
                // at one distance before the next.
                Vector2 place = spot + (Vector2.Normalize(aside) * step);
                if (IsClear(place + middle, radius, spawned))
                {
                    return place;
                }
            }
        }

        // With the spot itself and all 24 places around it taken, the sticker lands where it was
        // asked to and overlaps.
        return spot;
    }

    private static bool IsClear(Vector2 centre, float radius, Stickable spawned)
    {
        LayerSet stickers = LayerSet.Of(spawned.grabCollider.Scenelet.Layer);
        foreach (Collider other in Overlaps.InCircle(centre, radius, Found, stickers))
        {
            // The sticker's own colliders are passed over. Anything else on its layer blocks the
            // place, even a collider that belongs to no Stickable.
            if (other.Scenelet.GetAbove<Stickable>() != spawned)
            {
                return false;
            }
        }

        return true;
    }

    private static void PopIn(Scenelet spawned)
    {
        // This cancels the tweens on the sticker, so Animate must call it before it starts the
        // hop.
        Tween.CancelAll(spawned);
        spawned.Transform.LocalScale = Vector2.Zero;
        Tween.Scale(spawned, Vector2.One, PopTime).Eased(Ease.OutBack);
    }

    private static void FadeIn(Scenelet face)
    {
        foreach (SpriteRenderer renderer in face.GetAllBelow<SpriteRenderer>())
        {
            // Each renderer returns to its own alpha, so a part drawn at 0.6 ends at 0.6 and not
            // at 1.
            float alpha = renderer.Alpha;
            renderer.Alpha = 0;
            Tween.Alpha(renderer, alpha, FadeTime);
        }
    }

    private void Animate(Stickable spawned)
    {
        if (useScaleAnimation)
        {
            PopIn(spawned.Scenelet);
        }

        // The hop wins when both jumps are asked for, and the sticker then stays at the spawner
        // instead of flying to the end position.
        if (jumpAnimation)
        {
            Vector2 top = spawned.Transform.Position + new Vector2(0, HopHeight);
            Tween.Move(spawned.Scenelet, top, HopTime).Eased(Ease.OutSine).PingPong(1);
        }
        else if (useCustomJump)
        {
            Vector2 handle = customJumpHandle.OrMissing().Position;
            Vector2 end = customEndPosition.OrMissing().Position;
            StartRoutine(Flight.Of(spawned.Transform, handle, end, customJumpDuration));
        }

        if (fadeInAnimation && spawned.IsInWorldMode)
        {
            FadeIn(spawned.WorldObject);
        }
    }
}
