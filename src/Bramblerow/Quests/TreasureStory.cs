namespace Bramblerow;

/// <summary>
/// The crew of the wrecked ship buried their chest on the isle and took the word that opens it to their graves, a
/// letter each. The word is a name, and spelled the same in every language, so the stones read alike in all of them.
/// </summary>
public static class TreasureStory
{
    /// <summary>What opens the chest, one letter on each gravestone in turn.</summary>
    public const string WORD = "PANDA";

    private const string DUG = "chest-dug";
    private const string OPENED = "chest-opened";

    // Said while it is locked, after a wrong word, and once it is empty.
    private const int LOCKED = 0;
    private const int WRONG = 1;
    private const int EMPTY = 2;

    private static readonly Box ChestSize = new(new Vector2(-1.3f, -0.1f), new Vector2(1.3f, 1.9f));

    private static readonly Peelable[] Hoard = [Things.Crown, Things.PirateFlag, Things.GoldCoins];

    public static void Build(Valley valley)
    {
        RoomBuilder isle = valley[Rooms.RainbowIsle];
        StateKeysController keys = isle.Keys;
        Scenelet spot = isle.Root.Child("treasure", RainbowIsle.Chest);
        BuildDigging(spot, keys);
        MultipleKeysDialogue chest = BuildChest(spot, keys);
        BuildLock(valley, chest);
        BuildGravestones(valley[Rooms.Graveyard]);

        foreach ((Peelable thing, Vector2 at) in Hoard.Zip(RainbowIsle.Treasure))
        {
            isle.Root.Reward(Quests.Treasure, thing, at);
        }

        valley.Stories.Add(new SimpleQuest { quest = Quests.Treasure });
        valley.After(Quests.Treasure, () => keys.SetStateKey(OPENED));
        valley.Awards(Quests.Treasure, Achievement.bmrw_hidden_treasure);
    }

    public static void Shovel(StickerBuilder shovel) => shovel.World.Add(new ShovelTool());

    // A mound with a cross on it, which says what it wants, and gives up the chest to a shovel.
    private static void BuildDigging(Scenelet spot, StateKeysController keys)
    {
        StickerContainer ground = DigMound.Build(spot, "isle-mound");
        Scenelet mound = ground.Scenelet.Parent.OrMissing();
        ToolSpot dig = ground.Scenelet.Add(new ToolSpot { stickerContainer = ground });
        dig.onFinished.Add(() =>
        {
            Global.Particles.InstanceParticle(ParticlesManager.Poof, spot.Transform.Position);
            keys.SetStateKey(DUG);
        });
        keys.When(DUG, () => mound.IsActive = false);
    }

    private static MultipleKeysDialogue BuildChest(Scenelet spot, StateKeysController keys)
    {
        Scenelet chest = spot.Child("chest");
        chest.IsActive = false;
        chest.Shadow(2.6f);
        chest.Wall("lid", ColliderShape.Capsule(2.4f, 0.7f), (0, 0.2f));
        Scenelet locked = chest.Picture("Story/chest").Scenelet;
        Scenelet open = chest.Picture("Story/chest-open").Scenelet;
        open.IsActive = false;

        Scenelet front = chest.Area("front", ColliderShape.Box(ChestSize.Width, ChestSize.Height), ChestSize.Centre).Scenelet;
        MultipleKeysDialogue words = front.Add(new MultipleKeysDialogue
        {
            nameKey = "chest",
            keys = ["chest-locked", "chest-wrong", "chest-empty"],
            offset = new Vector2(0, ChestSize.Max.Y - 0.4f),
        });
        front.Add(new DialogueInteraction());

        keys.When(DUG, () => chest.IsActive = true);
        keys.When(OPENED, () =>
        {
            locked.IsActive = false;
            open.IsActive = true;
            words.ChangeDialogueIndex(EMPTY);
        });
        return words;
    }

    // Reading the lock brings up the keyboard. A wrong word is answered, and the chest waits to be tried again.
    private static void BuildLock(Valley valley, MultipleKeysDialogue chest)
    {
        InGameKeyboard keyboard = valley.Hud.Keyboard;

        // A cell for each gravestone's letter, so that the keyboard does not ask for more than the word has.
        keyboard.inputCharacterNumber = WORD.Length;
        SimpleQuestCondition opens = chest.Scenelet.Add(new SimpleQuestCondition { key = Quests.Treasure.Name });
        bool isAsking = false;
        bool isAnswering = false;

        void OfferTheKeyboard()
        {
            if (isAnswering)
            {
                isAnswering = false;
                return;
            }

            Scheduler.After(chest, 0.2f, () =>
            {
                isAsking = true;
                keyboard.menu.Open();
            });
        }

        foreach (string reading in chest.keys[..EMPTY])
        {
            chest.Scenelet.Add(new DialogueEventListener { keyDialogueToListen = reading }).events.OnEndEvent
                .Add(OfferTheKeyboard);
        }

        keyboard.onBackPressed.Add(() => isAsking = false);
        keyboard.onEnterPressed.Add(word =>
        {
            if (!isAsking)
            {
                return;
            }

            isAsking = false;
            if (word == WORD)
            {
                Audios.Play(Audios.Medallion);
                opens.MarkAsComplete();
                return;
            }

            chest.ChangeDialogueIndex(WRONG);
            Scheduler.After(chest, 0.4f, () =>
            {
                isAnswering = true;
                chest.OpenCurrentDialogue();
            });
        });
    }

    // Each of the crew keeps a letter of the word, and says which.
    private static void BuildGravestones(RoomBuilder graveyard)
    {
        Scenelet stones = graveyard.Root.Child("epitaphs");
        foreach ((int number, Vector2 at) in Graveyard.Gravestones.Index())
        {
            stones.Notice("gravestone", $"grave-{number + 1}", ColliderShape.Box(1.6f, 2), at + new Vector2(0, 0.9f));
        }
    }
}
