namespace Bramblerow;

/// <summary>One sticker while it is being built: the frame that all stickers share, and the pieces to add to.</summary>
public sealed class StickerBuilder
{
    // Corners of a picture are mostly empty, and neighbours on the sheet should be allowed to nestle.
    private const float GrabbableShare = 0.9f;

    // Kept on a glinting sticker once the hand has taken it, so that it glints no more.
    private const string FOUND = "found";

    private readonly Peelable kind;

    public StickerBuilder(Scenelet root, Peelable kind, Collider footprint)
    {
        this.kind = kind;
        Root = root;
        World = root.Child("world");
        Footprint = root.Child("footprint").Add(footprint);

        Scenelet flat = root.Child("flat");
        flat.IsActive = false;
        FlatPicture = flat.Add(new SpriteRenderer { sprite = kind.Picture.DieCut, sortingLayer = SortingLayer.Top });
        flat.Add(new StickerActivatable { stickerGraphic = FlatPicture });

        root.Add(new EntityObject());
        Stickable = root.Add(new Stickable
        {
            stickerDefinition = kind,
            stickerObject = flat,
            worldObject = World,
            grabCollider = BuildGrabCollider(kind.Picture.Bounds),
            worldCollider = Footprint,
        });
        root.Add(new StickerOptimizer());
        Sender = World.Add(new EffectSender { effects = [kind.Presence], goneEffects = [kind.Absence] });
    }

    /// <summary>The sticker as a whole. It is always active, whichever face shows.</summary>
    public Scenelet Root { get; }

    /// <summary>The face that stands in the world. It is inactive while the sticker is flat.</summary>
    public Scenelet World { get; }

    public SpriteRenderer FlatPicture { get; }

    public Collider Footprint { get; }

    public Stickable Stickable { get; }

    public EffectSender Sender { get; }

    /// <summary>Keys that are saved with this sticker, wherever it goes.</summary>
    public StateKeysController Keys => field ??= Root.Add(new StateKeysController());

    /// <summary>Lights the ground around it while it stands in the world.</summary>
    public void Glows(float radius) => World.Lamplight(radius, (0, 0.5f));

    /// <summary>Sparkles where it lies until the hand first takes it, so that a thing someone has lost is soon found.</summary>
    public void Glints()
    {
        Box picture = kind.Picture.Bounds;
        Scenelet glint = World.Child("glint", picture.Centre);
        glint.Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Lifetime = (0.9f, 1.4f), Speed = (0.1f, 0.3f), Scale = (1, 1.5f) },
            rate = 2.5f,
            area = picture.Size * 0.6f,
            sortingLayer = SortingLayer.Glow,
        });

        // The focus hides the glint as it is created, so it is shown from the first frame on, unless a load has
        // brought back that the hand found it already.
        StickerWorldFocus focus = Root.Add(new StickerWorldFocus { focusObject = glint });
        Stickable.onGrabbed += _ => Keys.SetStateKey(FOUND);
        Keys.When(FOUND, focus.Unfocus);
        Root.Add(new Kr_ExecutionEvent { orderToRunEvent = Kr_ExecutionEvent.Order.FirstFrame }).eventToRun
            .Add(() =>
            {
                if (!Keys.HasStateKey(FOUND))
                {
                    focus.Focus();
                }
            });
    }

    // The hand takes the sticker whose grab scenelet is nearest, so that sits in the middle of the picture.
    private Collider BuildGrabCollider(Box picture)
    {
        Scenelet grab = Root.Child("grab", picture.Centre);
        grab.Layer = Layers.StickersInWorld;
        grab.Add(new GrabColliderController());

        Vector2 size = picture.Size * GrabbableShare;
        return grab.Add(new Collider { Shape = ColliderShape.Capsule(size.X, size.Y), IsTrigger = true });
    }
}
