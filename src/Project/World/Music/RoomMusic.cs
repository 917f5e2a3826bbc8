namespace Project.Music;

/// <summary>The tune of the room that this lies in.</summary>
public sealed class RoomMusic : Component
{
    public required DayTimeMusicClipsData dayTimeMusicClipsData;

    public DayTimeMusicClipsData DayTimeMusicClipsData => dayTimeMusicClipsData;

    protected override void OnCreate()
    {
        dayTimeMusicClipsData.DayClip?.Prepare();
        dayTimeMusicClipsData.NoonClip?.Prepare();
        dayTimeMusicClipsData.NightClip?.Prepare();
    }
}
