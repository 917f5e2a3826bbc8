namespace Bramblerow;

/// <summary>
/// Piles of rocks, one behind another, that wall a gorge off and shake when they are struck. Brock hears of them
/// wherever he stands in their room.
/// </summary>
public sealed class Rockfall
{
    /// <summary>Sent to whoever might break the rocks.</summary>
    public static readonly Effect Rubble = new() { Name = "rubble" };

    public Rockfall(Scenelet parent, string name, RoomPlan beyond, Vector2 at, float size, Vector2[] piles)
    {
        Beyond = beyond;
        Scenelet heap = parent.Child($"{name}-rocks", at);
        Scenelet rubble = heap.Child("rubble");
        for (int i = 0; i < piles.Length; i++)
        {
            // Every other pile is turned about and a little bigger, so that a deep heap does not look stamped.
            Scenelet pile = rubble.Child($"pile-{i + 1}", piles[i]);
            float scale = size * (i % 2 == 0 ? 1 : 1.1f);
            pile.Shadow(Picture.Bounds.Width * scale * 0.9f);
            SpriteRenderer picture = pile.Picture(Picture);
            picture.Transform.LocalScale = new Vector2(scale);
            picture.flipX = i % 2 == 1;
        }

        // As wide as a pile, so that no one walks into the picture, and as deep as the piles go.
        float bottom = piles.Min(pile => pile.Y);
        float top = piles.Max(pile => pile.Y) + (Picture.Bounds.Height * size / 2);
        heap.Wall("wall", ColliderShape.Box(Picture.Bounds.Width * size * 0.9f, top - bottom), (0, (top + bottom) / 2));
        heap.Add(new SimpleEffectActor());
        heap.Add(new EffectSender { effects = [Rubble], sendRadius = RoomPlan.Size.X });
        Rock = heap.Add(new RockDamage { rockGraphics = rubble });
        Front = at + piles.MinBy(pile => pile.Y);
    }

    public static Sprite Picture => Drawings.Named("Story/rockfall");

    public RockDamage Rock { get; }

    /// <summary>The room on the far side.</summary>
    public RoomPlan Beyond { get; }

    /// <summary>Where the front pile stands, in the room.</summary>
    public Vector2 Front { get; }

    /// <summary>The key that says the rocks are broken.</summary>
    public string Broken => $"{Rock.Scenelet.Name}-broken";
}
