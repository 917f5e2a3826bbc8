namespace Bramblerow;

/// <summary>The working parts of a scene. Each is a child of the scenelet it is called on.</summary>
public static class Fixtures
{
    /// <summary>A place that takes these stickers, which stand up in it whatever else is in the way.</summary>
    public static StickerContainer Container(
        this Scenelet parent, string name, ColliderShape shape, Spot at, params StickerDefinition[] targets)
    {
        Scenelet area = parent.Child(name, at);
        area.Add(new Collider { Shape = shape, IsTrigger = true });
        return area.Add(new StickerContainer { targetDefinitions = targets, canAddOtherStickers = true });
    }

    /// <summary>The dashed shape that shows where a thing belongs.</summary>
    public static SpriteRenderer Outline(this Scenelet parent, Peelable kind, Spot at = default)
    {
        SpriteRenderer outline = parent.Picture(kind.Picture.Outline, at, SortingLayer.Ground);
        outline.sortingOrder = GroundOrder.Marking;
        return outline;
    }

    /// <summary>Makes a sticker appear here, with a poof, whenever it is told to.</summary>
    public static SimpleStickerSpawner Spawner(this Scenelet parent, Peelable kind, Spot at = default) =>
        parent.Child($"{kind.Name}-spawner", at).Add(new SimpleStickerSpawner { sticker = kind, useZoom = false });

    /// <summary>A sticker that appears here as a quest is completed, or after a load that finds it missing.</summary>
    public static SimpleStickerSpawner Reward(this Scenelet parent, QuestData quest, Peelable kind, Spot at = default)
    {
        SimpleStickerSpawner spawner = parent.Owed(quest, kind, at);
        spawner.Scenelet.After(quest, spawner.SpawnSticker);
        return spawner;
    }

    /// <summary>A sticker that the scene makes appear here, and that a load after the quest finds missing.</summary>
    public static SimpleStickerSpawner Owed(this Scenelet parent, QuestData quest, Peelable kind, Spot at = default)
    {
        SimpleStickerSpawner spawner = parent.Spawner(kind, at);
        spawner.Scenelet.Add(new PostUpdateUniqueStickerSpawner { requiredQuest = quest });
        return spawner;
    }

    /// <summary>Does something as a quest is completed. The scenelet must be active by then.</summary>
    public static void After(this Scenelet scenelet, QuestData quest, Action action) =>
        scenelet.Add(new QuestCompletedKreoEvent { quest = quest }).onQuestCompleted.Add(action);

    /// <summary>Something to read with a tap. The area should cover its picture.</summary>
    public static DialogueInteraction Notice(this Scenelet parent, string name, string text, ColliderShape shape, Spot at)
    {
        Scenelet notice = parent.Area(name, shape, at).Scenelet;
        notice.Add(new SimpleDialogue { nameKey = name, key = text });
        return notice.Add(new DialogueInteraction());
    }

    /// <summary>Something that Tolvi works with a tap when he stands beside it.</summary>
    public static SimpleInteractable Handle(this Scenelet parent, string name, Spot at, Action use)
    {
        SimpleInteractable handle = parent.Area(name, ColliderShape.Circle(0.9f), at).Scenelet
            .Add(new SimpleInteractable { hasRange = true, maxDistance = 3.5f });
        handle.OnInteractionEvent.Add(use);
        return handle;
    }

    /// <summary>A closer view, which the camera takes while the scenelet is switched on. It starts off.</summary>
    public static Scenelet Shot(this Scenelet parent, Spot at, float size = 8)
    {
        Scenelet shot = parent.Child("shot", at);
        shot.IsActive = false;
        shot.Add(new VirtualCamera { size = size, priority = 1, blendTime = 1 });
        return shot;
    }

    /// <summary>Steps that are played in order, while Tolvi waits.</summary>
    public static Sequencer Sequence(this Scenelet parent, string name, params SequenceAction[] steps) =>
        parent.Child(name).Add(new Sequencer { sequence = new Sequence { actions = steps } });
}
