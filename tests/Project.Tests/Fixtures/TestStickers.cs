namespace Project.Tests;

/// <summary>Kinds of sticker that are plain squares of one unit. A kind can be shared between tests.</summary>
public static class TestStickers
{
    /// <summary>A solid thing, with an <see cref="Item"/> on its world face.</summary>
    /// <param name="extend">Adds to every copy, before that is created.</param>
    public static StickerDefinition Thing(string name, Action<Stickable>? extend = null) => Kind(name, sticker =>
    {
        sticker.WorldObject.Add(new Item());
        extend?.Invoke(sticker);
    });

    /// <summary>
    /// Someone who can walk, react and be talked to, and can be walked through. All of that is on the world face. In
    /// its one behaviour it says the text that bears its name.
    /// </summary>
    /// <param name="extend">Adds to every copy, before that is created.</param>
    public static StickerDefinition Character(string name, Action<Stickable>? extend = null) => Kind(name, sticker =>
    {
        Scenelet face = sticker.WorldObject;
        sticker.worldCollider.IsTrigger = true;
        face.Layer = Layer.Named(StickerMasks.WORLD_TRIGGERS);
        face.Add(new Collider { Shape = ColliderShape.Box(1, 1), IsTrigger = true });
        face.Add(new NPCController { stickable = sticker, movement = face.Add(new NPCMovement()), anims = Puppet(face) });
        NPCBehaviourController behaviour = face.Add(new NPCBehaviourController
        {
            nameKey = name,
            behaviours = [new NPCBehaviourData { dialogueKey = name }],
        });
        face.Add(new StickerEffectReceiver { stickable = sticker });
        face.Add(new ActorActionsController());
        face.Add(new NPCDialogue { behaviourController = behaviour });
        face.Add(new DialogueInteraction());
        extend?.Invoke(sticker);
    });

    /// <summary>A figure with a "front" and a "back". Its animator remembers any bool, and plays nothing.</summary>
    public static AnimationController Puppet(Scenelet owner)
    {
        Scenelet puppet = owner.Child("puppet");
        return owner.Add(new AnimationController
        {
            animator = puppet.Add(new Animator { graph = AnimationGraph.Resting() }),
            flipableTransformObject = puppet,
            frontRootObjects = [puppet.Child("front")],
            backRootObjects = [puppet.Child("back")],
        });
    }

    private static StickerDefinition Kind(string name, Action<Stickable> finish)
    {
        StickerDefinition? kind = null;
        return kind = new StickerDefinition
        {
            Name = name,
            description = name,
            entityId = EntityId.Named($"sticker/{name}"),
            prefab = new Template<Stickable>(name, root => finish(Frame(root, kind.OrMissing()))),
        };
    }

    private static Stickable Frame(Scenelet root, StickerDefinition kind)
    {
        Scenelet world = root.Child("world");
        world.Add(new SpriteRenderer { sprite = TestServices.Square });

        Scenelet flat = root.Child("flat");
        flat.IsActive = false;
        flat.Add(new StickerActivatable { stickerGraphic = flat.Add(new SpriteRenderer { sprite = TestServices.Square }) });

        Scenelet grab = root.Child("grab");
        grab.Layer = Layer.Named(StickerMasks.STICKERS_IN_WORLD_MASK);
        grab.Add(new GrabColliderController());

        root.Add(new EntityObject());
        return root.Add(new Stickable
        {
            stickerDefinition = kind,
            stickerObject = flat,
            worldObject = world,
            grabCollider = grab.Add(new Collider { Shape = ColliderShape.Box(1, 1), IsTrigger = true }),
            worldCollider = root.Child("footprint").Add(new Collider { Shape = ColliderShape.Box(1, 1) }),
        });
    }
}
