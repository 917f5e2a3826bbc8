/*
 * Asks Overlaps which colliders lie at a point, in a circle or across another collider. No test
 * steps the run, so each answer has to follow from the colliders as they stand at the moment of
 * the call. The tests share a buffer of eight places, which also sets how many answers a query
 * that uses it can give.
 */
namespace Kreo.Tests.Physics;

public sealed class OverlapTests : Yard
{
    private readonly Collider[] buffer = new Collider[8];

    /// <summary>
    /// The misses lie inside the shape's bounding box but outside its outline, or near it. For the
    /// circle, (0.8, 0.8) is 1.13 from the centre; for the ellipse, 0.75² + 0.8² = 1.2 exceeds 1.
    /// The cup's inner faces are 2 from its middle, so a radius of 1.9 misses and 2.1 hits, and its
    /// corner (3, 3) is 0.42 from (3.3, 3.3), just beyond 0.4.
    /// </summary>
    [Theory]
    [InlineData("circle", 0.7f, 0.7f, 0, true)]
    [InlineData("circle", 0.8f, 0.8f, 0, false)]
    [InlineData("capsule", 1, 0.99f, 0, true)]
    [InlineData("capsule", 1.9f, 0.9f, 0, false)]
    [InlineData("ellipse", 1.9f, 0, 0, true)]
    [InlineData("ellipse", 1.5f, 0.8f, 0, false)]
    [InlineData("cup", 0, 0, 1.9f, false)]
    [InlineData("cup", 0, 0, 2.1f, true)]
    [InlineData("cup", 2.5f, -2, 0, true)]
    [InlineData("cup", 3.3f, 3.3f, 0.4f, false)]
    public void A_query_follows_the_shape_and_not_its_box(string shape, float x, float y, float radius, bool isHit)
    {
        Solid(shape switch
        {
            "circle" => ColliderShape.Circle(1),
            "capsule" => ColliderShape.Capsule(4, 2),
            "ellipse" => ColliderShape.Ellipse(4, 2),
            _ => Cup(),
        });

        Assert.Equal(isHit, !Overlaps.InCircle(new Vector2(x, y), radius, buffer).IsEmpty);
    }

    [Fact]
    public void Shapes_overlap_when_they_cross_or_one_holds_the_other_but_never_with_themselves()
    {
        Collider bar = Solid(ColliderShape.Box(10, 1));
        // Neither bar has a corner inside the other, so this pair is found only if crossing edges
        // count.
        Collider crossing = Solid(ColliderShape.Box(1, 10), x: 3);
        Collider inside = Zone(ColliderShape.Box(0.2f, 0.2f));
        Collider around = Zone(ColliderShape.Box(400, 400));
        // The hollow of the enlarged cup runs from -8 to 8, so the bar, from -5 to 5, lies in it
        // untouched although the cup's box covers it.
        Solid(Cup().Scaled(4));

        Assert.Equal([crossing, inside, around], Overlaps.With(bar, new List<Collider>()));
    }

    [Fact]
    public void A_query_sees_a_move_a_flip_a_new_shape_and_a_switch_at_once()
    {
        Scenelet parent = Stage.ActiveScene.Add("Parent");
        Collider collider = parent.Child("Child").Add(
            new Collider { Shape = ColliderShape.Circle(1), Offset = new Vector2(5, 0) });
        Assert.Single(At(5, 0));

        parent.Transform.Position = new Vector2(100, -70);
        Assert.Empty(At(5, 0));
        Assert.Single(At(105, -70));

        // The offset of 5 is mirrored and doubled, which puts the centre at 100 - 10 = 90, and the
        // radius becomes 2. Tripling the shape later makes it 6, so the left edge moves from 88 to
        // 84.
        parent.Transform.LocalScale = new Vector2(-2, 2);
        Assert.Single(At(88.1f, -70));
        Assert.Equal(Box.Around(new Vector2(90, -70), new Vector2(4, 4)), collider.Bounds);

        collider.Shape = collider.Shape.Scaled(3);
        Assert.Single(At(84.1f, -70));

        parent.IsActive = false;
        Assert.Empty(At(90, -70));
        // The move is made while the collider is switched off, and must still count when it comes
        // back: its centre is then at 0 - 10.
        parent.Transform.Position = Vector2.Zero;
        parent.IsActive = true;
        Assert.Single(At(-10, 0));
    }

    [Fact]
    public void Answers_come_oldest_first_filtered_by_layer_and_cut_to_the_buffer()
    {
        Collider[] pile = [.. Enumerable.Range(0, 10).Select(_ => Zone(ColliderShape.Circle(1)))];
        pile[0].IsEnabled = false;
        // Nine colliders are left for eight places, so the youngest, pile[9], is cut. Once enabled
        // again, pile[0] takes back its first place: age goes by creation.
        Assert.Equal(pile[1..9], At(0, 0));

        pile[0].IsEnabled = true;
        Assert.Equal(pile[..8], At(0, 0));

        Layer water = Layer.Named("Water");
        pile[9].Scenelet.Layer = water;
        // pile[9] would fall outside the first eight, so the layer filter has to work before the
        // cut to the buffer.
        Assert.Equal([pile[9]], Overlaps.AtPoint(Vector2.Zero, buffer, LayerSet.Of(water)).ToArray());
    }

    [Fact]
    public void A_collider_absurdly_far_away_troubles_nobody()
    {
        // 1e30 is beyond the range of an int or a long, and NaN fails every ordered comparison, so
        // neither may upset a query elsewhere.
        Solid(ColliderShape.Box(1, 1), x: 1e30f, y: float.NaN);
        Solid(ColliderShape.Box(1, 1), x: 320, y: 320);

        Assert.Empty(At(0, 0));
    }

    /// <summary>
    /// Copies the answer out, since the next query writes over the same buffer.
    /// </summary>
    private Collider[] At(float x, float y) => Overlaps.AtPoint(new Vector2(x, y), buffer).ToArray();
}
