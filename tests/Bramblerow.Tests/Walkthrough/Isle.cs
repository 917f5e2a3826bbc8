namespace Bramblerow.Tests;

/// <summary>The dry lake, the rainbow over the strait, and the chest buried on the isle beyond it.</summary>
public static class Isle
{
    private static DryLakeController Lake => Stage.Find<DryLakeController>().OrMissing();

    private static InGameKeyboard Keyboard => Stage.Find<InGameKeyboard>().OrMissing();

    private static bool IsWading => Global.CurrentPlayer.Scenelet.Require<WateredPuppet>().ripplesObject.IsActive;

    private static bool IsLakeFull => Lake.waterRenderers.All(water => water.colour.A > 0.99f);

    private static bool IsIsleOpen =>
        Sight.PlanOf(Room.Current.OrMissing()) == Rooms.RainbowIsle || Sight.DoorTowards(Rooms.RainbowIsle) is not null;

    /// <summary>Fills the lake with rain, shows it the sun, and walks the rainbow down to the isle.</summary>
    public static void MakeARainbow(this Player player)
    {
        if (!IsIsleOpen)
        {
            player.FillTheLake();
            player.Fetch(Things.Sun);
            player.GoTo(Rooms.DryLake);
            player.Stick(Things.Sun, RainbowStory.SunHint, within: 3);
            player.Run.StepSeconds(2.6f);
            player.Look("rainbow/05-colours");
            player.Completes(Quests.Rainbow);
            player.Look("rainbow/06-rainbow");
            player.Tap(RainbowStory.Boat);
        }

        Assert.True(Achievements.IsUnlock(Achievement.bmrw_rainbow), "The rainbow is not in the achievements.");
        player.GoTo(Rooms.RainbowIsle).Look("rainbow/07-isle");
    }

    /// <summary>Reads the gravestones, digs up the chest on the isle and opens it with the word they spell.</summary>
    public static void DigUpTheTreasure(this Player player)
    {
        if (!IsIsleOpen)
        {
            player.MakeARainbow();
        }

        player.Fetch(Things.Shovel);
        string word = player.ReadTheGravestones();

        player.GoTo(Rooms.RainbowIsle);
        player.Tap(RainbowIsle.Chest + new Vector2(0, 0.3f));
        player.Look("treasure/02-mound");
        player.Stick(Things.Shovel, RainbowIsle.Chest + DigMound.ShovelHint, within: 0.8f);
        player.WaitUntil(() => Chest() is not null, "the chest to be dug up");
        player.Settle();
        player.Look("treasure/03-chest");

        // A guess first, which the chest answers; then the word.
        player.Spell("TOLVI");
        player.WaitUntil(() => player.Heard.Contains("chest-wrong"), "the chest to stay shut");
        player.Settle();
        player.Spell(word);
        player.Completes(Quests.Treasure);
        player.WalkTo(RainbowIsle.Chest + new Vector2(-3.4f, -0.6f));
        player.Look("treasure/05-open");
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_hidden_treasure), "The treasure is not in the achievements.");

        player.Fetch(Things.Crown, Things.PirateFlag, Things.GoldCoins);
        player.Tap(RainbowIsle.Chest + new Vector2(0, 0.8f));
    }

    private static void FillTheLake(this Player player)
    {
        player.Fetch(Things.RainCloud);
        player.GoTo(Rooms.DryLake).Look("rainbow/01-dry-lake");
        player.Tap(RainbowStory.Boat);
        player.Stick(Things.RainCloud, RainbowStory.CloudHint, within: 3);
        player.Run.StepSeconds(1.2f);
        player.Look("rainbow/02-rain");
        player.WaitUntil(() => IsLakeFull, "the lake to fill");
        player.Tap(RainbowStory.Boat);

        // Wood floats on it, and Tolvi wades in it, though not from the end of the jetty.
        player.Stick(Things.Driftwood, DryLake.Lake + new Vector2(1, -1), within: 2);
        player.WalkTo(DryLake.Lake + new Vector2(-4, -0.4f));
        Assert.True(IsWading, "Tolvi does not wade in the lake.");
        player.Look("rainbow/03-wading");
        player.WalkTo((-3.6f, 2));
        Assert.False(IsWading, "Tolvi wades on the jetty.");
        player.WalkTo(DryLake.Keeper);
    }

    // Each stone tells which letter it keeps, and where that letter goes.
    private static string ReadTheGravestones(this Player player)
    {
        player.GoTo(Rooms.Graveyard).Look("treasure/01-graveyard");
        SortedDictionary<string, char> letters = [];
        foreach (Vector2 stone in Graveyard.Gravestones)
        {
            player.Use(stone + new Vector2(0, 0.9f));
            string epitaph = player.Heard[^1];
            string text = Engine.Phrasebook.Find($"{TextCategories.DIALOGS}/{epitaph}", "en").OrMissing();
            letters[epitaph] = text.Last(char.IsUpper);
        }

        Assert.Equal(5, letters.Count);
        return string.Concat(letters.Values);
    }

    // Reads the lock, and types on the keyboard that comes up.
    private static void Spell(this Player player, string word)
    {
        Vector2 chest = RainbowIsle.Chest + new Vector2(0, 0.8f);
        player.WalkTowards(chest + new Vector2(-2.6f, -1));
        player.PutSheetAway();
        player.Run.TapAt(player.OnScreen(chest));
        player.WaitUntil(() => Keyboard.menu.IsOpen, "the keyboard");
        player.Run.StepSeconds(0.6f);
        player.Look("treasure/04-keyboard");
        foreach (char letter in word)
        {
            player.Click($"KeyButton_{letter}");
        }

        player.Look("treasure/04-spelled");
        player.Click("KeyButton_tick");
        player.Run.StepUntil(() => !Keyboard.menu.IsOpen, "the keyboard to close");
    }

    private static MultipleKeysDialogue? Chest() =>
        Stage.FindAll<MultipleKeysDialogue>().Find(words => words.nameKey == "chest");
}
