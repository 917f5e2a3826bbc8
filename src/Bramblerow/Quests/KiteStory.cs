namespace Bramblerow;

/// <summary>Granny Moss, who would fly her kite on the hilltop once more, and the wind that keeps Tolvi off it.</summary>
public static class KiteStory
{
    // Down the slope, a little harder than Tolvi can walk.
    private static readonly Vector2 Gust = new(40, 0);

    // Downwind of a boulder, and as deep as a boulder can be moved on in one go.
    private static readonly ColliderShape Lee = ColliderShape.Box(5.6f, 3.8f);
    private static readonly Vector2 LeeMiddle = new(2.3f, 0.3f);

    public static void Build(Valley valley)
    {
        valley[Rooms.VillageGreen].Sticker(Cast.Moss, VillageGreen.GrannyMoss);

        RoomBuilder downs = valley[Rooms.WindyDowns];
        downs.Stickers(Things.Boulder, [.. WindyDowns.Boulders]);
        downs.Root.Child("wind").Add(new WindEffector { windDirection = Gust });
        Box gusts = WindyDowns.Gusts;
        downs.Root.Area("gusts", ColliderShape.Box(gusts.Width, gusts.Height), gusts.Centre).Scenelet
            .Add(new WindActivator());
        BuildHilltop(downs);
    }

    public static void Moss(CharacterBuilder moss)
    {
        moss.Says("moss-hilltop").Until(Quests.Hilltop);
        moss.Announces("moss-kite");
        moss.Says("moss-content");
        moss.SaysIn(WeatherType.Rainy, "moss-rain");
        moss.Gives(Quests.Hilltop, Things.Pinwheel);

        // Switching it on plays it.
        Scenelet shot = moss.Sticker.Root.Child("kite-shot");
        shot.IsActive = false;
        SimpleStickerSpawner kite = moss.Owes(Quests.Hilltop, Things.Kite);
        shot.Add(new OldLadyKiteCutscene { focusCameraObject = shot.Shot((0, 1.5f), size: 6), endStickerSpawner = kite });

        // Not before the spawner has been moved to her side.
        kite.Scenelet.After(Quests.Hilltop, () => shot.IsActive = true);
    }

    /// <summary>Keeps the wind off whoever stands in its lee.</summary>
    public static void Boulder(StickerBuilder boulder) =>
        boulder.World.Area("lee", Lee, LeeMiddle).Scenelet.Add(new WindBlocker());

    private static void BuildHilltop(RoomBuilder downs)
    {
        Scenelet hilltop = downs.Root.Child("hilltop", WindyDowns.Hilltop);
        StateKeysController keys = hilltop.SavedKeys("keys/windy-downs/hilltop");
        StickerContainer seat = hilltop.Container("seat", ColliderShape.Box(4, 3), (0, 0.6f), Cast.Moss);
        seat.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = seat });
        hilltop.Add(new StickerContainerCompletedKeysQuestCondition
        {
            controller = keys,
            requiredStickers = [Cast.Moss],
            questConditionKey = Quests.Hilltop.Name,
        });

        Scenelet hint = hilltop.Outline(Cast.Moss).Scenelet;
        keys.When(StickerContainerStateKeysController.KeyOf(Cast.Moss), () => hint.IsActive = false);
    }
}
