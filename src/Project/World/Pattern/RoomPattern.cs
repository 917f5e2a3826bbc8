namespace Project;

/// <summary>The backdrop pattern that a room asks for.</summary>
public sealed class RoomPattern : Component
{
    public required Sprite patternSprite;

    public Sprite GetSprite() => patternSprite;
}
