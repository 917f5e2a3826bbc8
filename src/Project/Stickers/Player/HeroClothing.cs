namespace Project;

/// <summary>Shows and hides what the hero wears, on his front and his back alike.</summary>
public sealed class HeroClothing : Component
{
    public required Part hat;

    public enum PartType
    {
        Hat = 0,
    }

    public void TurnOnPart(PartType part) => Show(part, true);

    public void TurnOffPart(PartType part) => Show(part, false);

    public void ActivateHat() => TurnOnPart(PartType.Hat);

    private void Show(PartType part, bool isShown)
    {
        if (part == PartType.Hat)
        {
            hat.frontRender.Scenelet.IsActive = isShown;
            hat.backRender.Scenelet.IsActive = isShown;
        }
    }

    public sealed record Part(SpriteRenderer frontRender, SpriteRenderer backRender);
}
