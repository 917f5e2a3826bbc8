namespace Bramblerow;

/// <summary>Brock the badger, and the rocks in the pass.</summary>
public static class PassStory
{
    public static void Build(Valley valley)
    {
        valley[Rooms.MountainPass].Sticker(Cast.Brock, MountainPass.Brock);
        valley[Rooms.OldMine].Stickers(Things.Coal, [.. OldMine.Coal]);
        valley[Rooms.OldMine].Stickers(Things.Crystal, [.. OldMine.Crystals]);
    }

    public static void Brock(CharacterBuilder it) => it.Says("brock-hello");
}
