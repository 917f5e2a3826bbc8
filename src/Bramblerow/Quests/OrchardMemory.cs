namespace Bramblerow;

/// <summary>The second memory: father rises on his cloud above the summit, and points at the beacon burning there.</summary>
public static class OrchardMemory
{
    private const float Ground = -4.6f;
    private static readonly Vector2 Peak = new(5.2f, -0.6f);
    private static readonly Vector2 CloudTop = new(-3.8f, -1);

    // Father and Tolvi face left as drawn; the beacon is to their right.
    public static Clip RisingOnHisCloud(Scenelet set)
    {
        const float TolviWaves = 1.4f;
        const float CloudStarts = 2;
        const float CloudStops = 6.4f;
        const float FatherPoints = 7;
        const float FirstWords = 7.6f;
        const float SecondWords = 11;
        const float End = 14;

        NightPeak.Build(set, Peak, 0.5f, isLit: true);

        Scenelet ride = set.Child("ride", CloudTop);
        ride.Add(new SortingGroup());
        AnimationController father = Memories.Figure(ride, "father", (0.2f, 0.5f), Moves.Father);
        ride.Picture("Intro/cloud");

        // Tolvi waves from a knoll in front of the wood, not from its tree tops.
        set.Picture("Intro/knoll", (-7.6f, Ground), SortingLayer.Backdrop).sortingOrder = 5;
        AnimationController tolvi = Memories.Figure(set, "little-tolvi", (-7.6f, Ground), Moves.LittleTolvi);
        set.Picture("Scenery/long-grass", (-9.4f, Ground - 0.4f), SortingLayer.Overhead);
        Memories.Words(set, "see", "memory_beacon_see");
        Memories.Words(set, "home", "memory_beacon_home");

        return Clip.Once(End)
            .Move("ride", (0, 0, -9), (CloudStarts, 0, -9), (CloudStops, 0, 0, Ease.OutSine), (End, 0.3f, 0.2f))
            .At(0, _ => father.SetFacingDirection(FacingDirection.Right))
            .At(TolviWaves, _ => tolvi.SimpleTrigger("SayHi"))
            .At(FatherPoints, _ => father.ForceStartAnimation("IsPointing"))
            .Show("see", (0, false), (FirstWords, true), (SecondWords, false))
            .At(SecondWords - 0.6f, _ => tolvi.SimpleTrigger("Cheer"))
            .Show("home", (0, false), (SecondWords, true));
    }
}
