namespace Bramblerow;

/// <summary>The pole on the Green, which flies whichever flag is stuck on it and gives back the one it flew.</summary>
public static class Flagpole
{
    // Where the cloth of a flag's drawing hangs from the top of the pole.
    private static readonly Vector2 Cloth = new(0.62f, 2.65f);

    private static Thing[] Flags => [Things.BrambleFlag, Things.SunFlag, Things.TargetFlag, Things.PirateFlag];

    /// <summary>What makes a sticker a flag: the cloth of its drawing, which is what flies.</summary>
    public static void Flag(StickerBuilder sticker) => sticker.Root.Add(new FlagSticker
    {
        stickable = sticker.Stickable,
        flagSprite = Drawings.Named($"Things/{sticker.Stickable.Definition.Name}").Group("cloth").Whole,
    });

    /// <summary>A new game finds the valley's own flag flying.</summary>
    public static void Build(RoomBuilder room, Vector2 at)
    {
        Scenelet pole = room.Root.Child("flagpole", at);
        pole.Add(new SortingGroup());
        pole.Picture(Painting.Scenery("flagpole"));
        pole.Shadow(1.4f);
        pole.Wall("foot", ColliderShape.Capsule(1.1f, 0.5f), (0, 0.1f));

        SpriteRenderer flying = pole.Child("flying", Cloth).Add(new SpriteRenderer { sortingOrder = 1 });
        flying.Material = Sway.OfTrees;

        // The flag that comes down lands beside the pole, clear of it, where it is not hoisted again at once.
        StickerContainer halyard = pole.Container("halyard", ColliderShape.Capsule(3, 5.6f), (0.6f, 2.7f), Flags);
        pole.Add(new FlagController
        {
            stateKeysController = pole.SavedKeys("keys/flag"),
            container = halyard,
            flagStickerSpawner = pole.Spawner(Things.BrambleFlag, (2.9f, -0.6f)),
            flagWorldRenderer = flying,
            defaultFlag = Things.BrambleFlag,
        });
    }
}
