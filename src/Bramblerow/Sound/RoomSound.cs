namespace Bramblerow;

/// <summary>What is heard in a room: its region's tune and ambience, and any loops of its own.</summary>
public static class RoomSound
{
    public static void Build(Scenelet room, Region region)
    {
        (DayTimeMusicClipsData tune, string ambience) = region switch
        {
            Region.Shore => (Tunes.Shore, Audios.SeaAmbient),
            Region.Village => (Tunes.Village, Ambience.Meadow),
            Region.Wood => (Tunes.Wood, Audios.ForestAmbient),
            _ => (Tunes.Mountain, Ambience.Wind),
        };
        room.Child("Music").Add(new RoomMusic { dayTimeMusicClipsData = tune });
        room.Child("Ambience").RoomLoop(ambience);
    }

    /// <summary>Plays a loop while this scenelet is active and the room that it lies in is the current one.</summary>
    public static RoomOnlyAudioLoop RoomLoop(this Scenelet scenelet, string id) =>
        scenelet.Add(new RoomOnlyAudioLoop { audioId = new AudioId(id) });
}
