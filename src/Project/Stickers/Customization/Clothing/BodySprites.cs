namespace Project.CustomizableHats;

/// <summary>The pictures of one view of the hero in one outfit.</summary>
public sealed record BodySprites(
    Sprite head, Sprite handLeft, Sprite handRight, Sprite torso, Sprite tail, Sprite footLeft, Sprite footRight);
