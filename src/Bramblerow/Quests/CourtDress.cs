namespace Bramblerow;

/// <summary>
/// Rusk's visor and racket, which he has on only while he stands at his place on the court. During a rally the racket
/// is out on the court as a sticker, and his hands are on his sheet.
/// </summary>
public sealed class CourtDress : Component
{
    // Held low in his far hand, head up, as a player waits for a serve.
    private static readonly Vector2 Grip = new(0.05f, -0.35f);
    private const float RacketScale = 0.6f;
    private const float RacketTilt = -20;
    private static readonly string[] Sides = ["front", "back"];

    public required Scenelet[] visors;
    public required Scenelet[] rackets;

    private bool isWorn;
    private bool isPlaying;

    public static CourtDress Build(Puppet puppet)
    {
        Sprite visor = Drawings.Named($"Wearables/{Things.TennisVisor.Name}");
        return new CourtDress
        {
            visors =
            [
                .. Sides.Select(side => Piece(puppet.Part(side, "head"), "visor", visor.Group($"{side}-hat").Whole)),
            ],
            rackets = [.. Sides.Select(side => Racket(puppet.Part(side, "handRight")))],
        };
    }

    /// <summary>Puts them on or takes them off. Taken off the court, he is out of any rally.</summary>
    public void Wear(bool isOn)
    {
        isWorn = isOn;
        isPlaying &= isOn;
        Show();
    }

    public void Play(bool isOn)
    {
        isPlaying = isOn;
        Show();
    }

    private static Scenelet Piece(Scenelet part, string name, Sprite sprite)
    {
        Scenelet piece = part.Child(name);
        piece.IsActive = false;
        piece.Add(new SpriteRenderer { sprite = sprite });
        return piece;
    }

    private static Scenelet Racket(Scenelet hand)
    {
        Scenelet racket = Piece(hand, "racket", Things.Racket.Picture);
        racket.Transform.LocalPosition = Grip;
        racket.Transform.LocalScale = new Vector2(RacketScale);
        racket.Transform.LocalRotation = RacketTilt;
        return racket;
    }

    private void Show()
    {
        Array.ForEach(visors, visor => visor.IsActive = isWorn);
        Array.ForEach(rackets, racket => racket.IsActive = isWorn && !isPlaying);
    }
}
