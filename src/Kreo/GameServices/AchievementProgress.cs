namespace Kreo.GameServices;

/// <summary>How far the player has come towards one achievement.</summary>
public sealed class AchievementProgress
{
    public string id = "";
    public float percent;

    public bool IsCompleted => percent >= 100;
}
