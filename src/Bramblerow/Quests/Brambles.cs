namespace Bramblerow;

/// <summary>
/// The brambles across the way north from the Fairy Glade to Rusk's den. They part once the beacon has opened, and
/// the paw prints that lead through them draw themselves whenever Tolvi comes into the glade.
/// </summary>
public static class Brambles
{
    /// <summary>Set in the glade's keys as the beacon opens.</summary>
    public const string PARTED = "brambles-parted";

    private const float PrintSeconds = 2.4f;

    // Drawn a little larger across the way, so that they fill the gap in the wood.
    private const float Grown = 1.2f;

    // The tangle's foot, below the middle of the ground it takes up.
    private static readonly Vector2 Foot = FairyGlade.Brambles - new Vector2(0, FairyGlade.BramblesSize.Y / 2);

    // Parted, the brambles are pushed back either side of the way, smaller.
    private const float Pushed = 2.9f;
    private const float PushedSize = 0.6f;

    // Up the path from the glade's middle, through the gap and out towards the den. Beside the tangle's foot.
    private static readonly Vector2[] Trail = [new(-2.2f, -7.4f), new(-0.4f, -3.8f), new(0, -0.6f), new(0, 3.4f)];

    public static void Build(Valley valley, RoomBuilder glade)
    {
        Way way = valley.Gate(Rooms.FairyGlade, Rooms.RusksDen);

        Scenelet tangle = glade.Root.Child("brambles", Foot);
        tangle.Shadow(FairyGlade.BramblesSize.X);
        tangle.Picture("Story/brambles").Transform.LocalScale = new Vector2(Grown);
        Vector2 size = FairyGlade.BramblesSize;
        tangle.Wall("thorns", ColliderShape.Box(size.X, size.Y), (0, size.Y / 2));
        // No deeper than the tangle, so that whoever comes down from the den does not arrive in it.
        tangle.Notice("brambles", "brambles-thick", ColliderShape.Box(size.X, 1.6f), (0, 0.8f));

        Scenelet parted = glade.Root.Child("brambles-parted", Foot);
        parted.IsActive = false;
        foreach (float side in new[] { -1f, 1 })
        {
            Scenelet clump = parted.Child(side < 0 ? "west" : "east", new Vector2(side * Pushed, 0.2f));
            clump.Transform.LocalScale = new Vector2(PushedSize);
            clump.Picture("Story/brambles").flipX = side > 0;
        }

        DrawLine prints = PawPrints.Trail(parted, Trail, Palette.Cocoa.Base with { A = 0.7f }, PrintSeconds);
        glade.Events.onAfterEntered.Add(() =>
        {
            if (parted.IsActive)
            {
                prints.Draw();
            }
        });

        glade.Keys.When(PARTED, () =>
        {
            tangle.IsActive = false;
            parted.IsActive = true;
            way.Open();
        });
    }
}
