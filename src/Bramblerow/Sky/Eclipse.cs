namespace Bramblerow;

/// <summary>The moon's shadow crossing a room, and the ring of fire at its darkest.</summary>
public static class Eclipse
{
    private const float CrossingTime = 3;
    private const float DarkTime = 3;

    private static readonly Clip Corona = Clip.Once(DarkTime + 1)
        .Fade("corona", (0, 0), (0.8f, 1), (DarkTime, 1), (DarkTime + 1, 0))
        .Scale("corona", (0, 0.9f), (DarkTime + 1, 1.1f))
        .Turn("corona", (0, 0), (DarkTime + 1, 20));

    /// <summary>Builds an eclipse that plays in this room when asked, and ends if the room is left.</summary>
    public static EclipseController Build(Scenelet room)
    {
        Scenelet root = room.Child("eclipse");
        SpriteRenderer disc = root.Picture("Sky/eclipse", layer: SortingLayer.Overhead);
        disc.Alpha = 0;
        disc.Transform.LocalScale = new Vector2(4);

        Scenelet middle = root.Child("middle", new Vector2(0, 1));
        middle.Transform.LocalScale = disc.Transform.LocalScale;
        middle.Picture("Sky/corona", layer: SortingLayer.Glow);
        Animator ring = middle.Add(new Animator
        {
            graph = AnimationGraph.Resting(Clip.Still.Fade("corona", (0, 0))).On("Flare", Corona, fade: 0),
        });

        EclipseController eclipse = root.Add(new EclipseController
        {
            circleRenderer = disc,
            translateDuration = CrossingTime,
            waitOnMiddleDuration = DarkTime,
            initialPosition = root.Child("start", new Vector2(-22, 5)).Transform,
            middlePosition = middle.Transform,
            endPosition = root.Child("end", new Vector2(22, -3)).Transform,
        });
        eclipse.onMiddlePoint.Add(() => ring.Fire("Flare"));

        // Before the exit, so that the next room's time of day has the last word.
        room.Add(new RoomKreoEvent()).onBeforeExited.Add(eclipse.Cancel);
        return eclipse;
    }
}
