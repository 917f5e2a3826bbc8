namespace Project.DayNightCycle;

/// <summary>The backdrop seen between and around the rooms, which takes the colour of the time of day.</summary>
public sealed class OutsideRoomGradiantController : Component
{
    public required SpriteRenderer[] backgrounds;

    public void ChangeColor(Colour colour)
    {
        foreach (SpriteRenderer background in backgrounds)
        {
            background.colour = colour;
        }
    }
}
