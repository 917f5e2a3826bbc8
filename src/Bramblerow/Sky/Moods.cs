namespace Bramblerow;

/// <summary>The pieces that a <see cref="Bramblerow.Mood"/> is made of.</summary>
public static class Moods
{
    // A little more than a room, so that the air does not thin out towards its edges.
    private static readonly Vector2 Expanse = RoomPlan.Size + new Vector2(4);

    /// <summary>Makes a mood, and returns the scenelet to fill with what drifts in its air.</summary>
    public static Scenelet Mood(this Scenelet sky, string name, Func<Climate, float> strength, Volume? volume = null)
    {
        Scenelet root = sky.Child(name);
        Scenelet air = root.Child("air");
        air.IsActive = false;
        root.Add(new Mood { strength = strength, volume = root.Add(volume ?? new Volume()), air = air });
        return air;
    }

    /// <summary>Keeps about so many particles in the air all over the room.</summary>
    public static void Fill(this Scenelet air, ParticleStyle style, int count, SortingLayer layer)
    {
        // What travels is born upwind, or that side of the room would stay bare.
        float lifetime = (style.Lifetime.Least + style.Lifetime.Most) / 2;
        float heading = (style.Heading.Least + style.Heading.Most) / 2;
        Vector2 journey = Vector2.UnitX.Rotated(heading) * style.Speed.Least * lifetime;
        air.Child("particles", -journey / 2).Add(new ParticleEmitter
        {
            style = style,
            rate = count / lifetime,
            area = Expanse,
            startsFull = true,
            sortingLayer = layer,
            sortingOrder = layer == SortingLayer.Ground ? GroundOrder.Marking : -1,
        });
    }

    /// <summary>A picture that hangs in the air in front of everything, unlit.</summary>
    public static SpriteRenderer Hang(this Scenelet air, string drawing, Spot at, Clip motion, float scale = 1)
    {
        SpriteRenderer picture = air.Picture($"Sky/{drawing}", at, SortingLayer.Glow);
        picture.sortingOrder = -1;
        picture.Transform.LocalScale = new Vector2(scale);
        picture.Scenelet.Add(new Animator { graph = AnimationGraph.Resting(motion), headStart = Math.Abs(at.X + 7) });
        return picture;
    }
}
