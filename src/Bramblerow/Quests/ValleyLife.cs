namespace Bramblerow;

/// <summary>What there is to do about the valley besides its stories: a dog, benches, a flag pole, a hat, a tree.</summary>
public static class ValleyLife
{
    // Just in front of the seat, so that Tolvi is drawn over the bench he sits on.
    private static readonly Vector2 Seat = new(0, -0.05f);

    private static readonly Vector2 StrawHat = new(3, -4.8f);
    private static readonly Vector2 SunFlag = new(1.6f, -2.2f);
    private static readonly Vector2 FestiveTree = new(-0.4f, -6.8f);

    public static void Build(Valley valley)
    {
        RoomBuilder green = valley[Rooms.VillageGreen];
        green.Sticker(Cast.Dog, VillageGreen.Dog);
        Flagpole.Build(green, VillageGreen.Flagpole);

        Bench(valley[Rooms.FerryLanding], FerryLanding.Bench);
        Bench(green, VillageGreen.Bench);
        Bench(valley[Rooms.Bandstand], Bandstand.Bench);
        Bench(valley[Rooms.TennisLawn], TennisLawn.Bench);

        valley[Rooms.Farm].Sticker(Things.StrawHat, StrawHat);
        valley[Rooms.SunriseBeach].Sticker(Things.SunFlag, SunFlag);

        // Lying flat, so that it brings no winter to the park until somebody stands it up.
        valley[Rooms.Bandstand].Sticker(Things.FestiveTree, FestiveTree).startModeAsSticker = true;
    }

    /// <summary>A seat that Tolvi takes with a tap, and leaves with the next press.</summary>
    private static void Bench(RoomBuilder room, Vector2 at)
    {
        Scenelet bench = room.Root.Child("bench", at);
        bench.Picture(Painting.Scenery("bench"));
        bench.Shadow(3.6f);
        Collider legs = bench.Wall("legs", ColliderShape.Capsule(3.1f, 0.6f), (0, 0.2f));

        SeatingSpot seat = bench.Add(new SeatingSpot
        {
            spot = bench.Child("seat", Seat).Transform,
            animationParameter = "IsSitting",
            deactivateCol = legs,
        });
        bench.Handle("sit", (0, 0.9f), seat.StartRestInteraction);
    }
}
