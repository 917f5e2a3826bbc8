namespace Bramblerow;

// Wanting, being handed things, and giving in return.
public sealed partial class CharacterBuilder
{
    private const float RewardSpacing = 1.8f;

    private int rewardCount;

    /// <summary>Stickers that appear beside it, wherever it has been carried, as the quest is completed.</summary>
    public void Gives(QuestData quest, params Peelable[] rewards)
    {
        foreach (Peelable reward in rewards)
        {
            SimpleStickerSpawner spawner = Owes(quest, reward);
            spawner.Scenelet.After(quest, spawner.SpawnSticker);
        }
    }

    /// <summary>
    /// A sticker that the scene hands over beside it, wherever it has been carried, once the quest is completed.
    /// A load that finds it missing hands it over again.
    /// </summary>
    public SimpleStickerSpawner Owes(QuestData quest, Peelable reward)
    {
        float distance = GiftDistance(rewardCount++);
        Scenelet hand = Sticker.Root.Child("gift");
        hand.After(quest, () => hand.Transform.LocalPosition = Inward() * distance);
        SimpleStickerSpawner spawner = hand.Owed(quest, reward);
        spawner.jumpAnimation = true;
        return spawner;
    }

    /// <summary>
    /// Hands over another of a thing, where its first gift stood, whenever this chapter has been heard and there is
    /// none about: a thing that is used up can be had again.
    /// </summary>
    public void HandsOutMore(Chapter chapter, Peelable thing)
    {
        float distance = GiftDistance(0);
        SimpleStickerSpawner spawner = Sticker.Root.Spawner(thing);
        spawner.jumpAnimation = true;
        World.Add(new DialogueEventListener { keyDialogueToListen = chapter.Data.dialogueKey }).events.OnEndEvent.Add(() =>
        {
            if (!InstancedStickersManager.Instance.DoesStickerHasAnyInstance(thing))
            {
                spawner.Transform.LocalPosition = Inward() * distance;
                spawner.SpawnSticker();
            }
        });
    }

    private float GiftDistance(int slot) => (kind.Picture.Bounds.Width / 2) + (RewardSpacing * (slot + 0.6f));

    // Towards the middle of the room, where the hand is sure to reach.
    private Vector2 Inward() => new(Sticker.Root.Transform.LocalPosition.X > 0 ? -1 : 1, 0);

    private void BuildQuestGiver()
    {
        Scenelet signal = Sticker.Root.Child("signal", new Vector2(0, kind.Picture.Bounds.Max.Y + 0.2f));
        signal.Add(new QuestSignal
        {
            questController = World.Add(new NPCQuestController()),
            currentQuestSignalObject = Emotes.Mark(signal, Emotes.Quest),
            pendingRewardSignalObject = Emotes.Mark(signal, Emotes.Heart),
        });

        InteractionCondition[] wishes = [.. chapters.SelectMany(chapter => chapter.Wishes)];
        if (wishes.Length > 0)
        {
            World.Add(new InteractionQuestCondition { interactionConditions = wishes });
            BuildOpenArms([.. wishes.Select(wish => wish.StickerDefinition)]);
        }
    }

    // Players drop a gift right on top of whoever wants it, so there it stands up instead of lying flat.
    private void BuildOpenArms(StickerDefinition[] wanted)
    {
        ColliderShape reach = ColliderShape.Circle(1.3f);
        World.Container("open-arms", reach, (0, 0.5f), wanted);

        StickerDefinition[] unwanted = [.. Catalogue.All.OfType<Thing>().Except(wanted)];
        StickerContainer offers = World.Container("offers", reach, (0, 0.5f), unwanted);
        offers.ignoreOtherPhysicElementsToPlaceSticker = false;
        SimpleEffectActor offer = offers.Scenelet.Add(new SimpleEffectActor());
        offers.OnStickerAdded += _ => Receiver.ReceiveEffect(offer, Reactions.WrongThing);
    }
}
