namespace Bramblerow;

/// <summary>The scene in which the game is played: the valley, and every story told in it.</summary>
public static class WorldScene
{
    public static void Build(Scene scene)
    {
        var valley = new Valley(scene);

        // The shore
        FerryStory.Build(valley);
        SawmillStory.Build(valley);
        BridgeStory.Build(valley);

        // The village
        MayorStory.Build(valley);
        ConcertStory.Build(valley);
        FarmStory.Build(valley);
        OrchardStory.Build(valley);
        FordStory.Build(valley);

        // The downs and the mountain
        SunriseStory.Build(valley);
        KiteStory.Build(valley);
        MarketStory.Build(valley);
        PassStory.Build(valley);
        EagleStory.Build(valley);
        FeetStory.Build(valley);

        // The den and the beacon
        BeaconStory.Build(valley);
        DenStory.Build(valley);
        FinaleStory.Build(valley);

        // The Giant, and the cave he opens
        GiantStory.Build(valley);

        // Under the mountain, and the fairies
        PowerStory.Build(valley);
        BrotherhoodStory.Build(valley);
        SistersStory.Build(valley);

        // The wood, the lake and the snow
        RitualStory.Build(valley);
        RainbowStory.Build(valley);
        TreasureStory.Build(valley);
        PenguinStory.Build(valley);

        // Games, and life about the valley
        ArcheryStory.Build(valley);
        TennisStory.Build(valley);
        TentStory.Build(valley);
        ValleyLife.Build(valley);
        AlbumReward.Build(valley);
    }
}
