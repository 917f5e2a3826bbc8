namespace Bramblerow;

/// <summary>The moon crossing the sun at the top of a room, and the ring of fire at the darkest moment.</summary>
public static class Eclipse
{
    private static readonly Vector2 Zenith = new(0, 6.8f);

    /// <summary>Builds an eclipse that plays in this room when asked, and ends if the room is left.</summary>
    public static EclipseController Build(Scenelet room)
    {
        Scenelet root = room.Child("eclipse");
        SpriteRenderer moon = root.Picture("Sky/eclipse", layer: SortingLayer.Glow);
        moon.Alpha = 0;

        // The moon pales as it nears the sun, so it is the darkness that puts the sun out.
        Clip turning = Clip.Loop(8).Sway("", 10).Pulse("", 0.04f, 0.04f, times: 3);
        root.Mood("sun", _ => moon.Alpha > 0 ? 1 - Daylight.Darkness : 0).Hang("glare", Zenith, turning, scale: 2.2f);
        root.Mood("corona", _ => moon.Alpha > 0 ? Daylight.Darkness : 0).Hang("corona", Zenith, turning);

        EclipseController eclipse = root.Add(new EclipseController
        {
            circleRenderer = moon,
            translateDuration = 3,
            waitOnMiddleDuration = 3,
            initialPosition = root.Child("start", Zenith + new Vector2(-8, -1)).Transform,
            middlePosition = root.Child("middle", Zenith).Transform,
            endPosition = root.Child("end", Zenith + new Vector2(8, 1)).Transform,
        });
        eclipse.onStarted.Add(() => Tween.Alpha(moon, 0.9f, 0.8f));

        // Before the exit, so that the next room's time of day has the last word.
        room.Add(new RoomKreoEvent()).onBeforeExited.Add(eclipse.Cancel);
        return eclipse;
    }
}
