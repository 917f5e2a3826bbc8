namespace Bramblerow;

/// <summary>
/// The five cushions round the plinth in the moles' hall. Any brother set down on one sits on it, turned to the plinth,
/// and counts towards the five; taken up again, he no longer does.
/// </summary>
public static class MoleSeats
{
    private const string SITTING = "IsSitting";

    // Wide enough that a brother dropped a little off his cushion is still seated on it.
    private static readonly ColliderShape Reach = ColliderShape.Circle(1.4f);

    public static void Build(RoomBuilder cave, Scenelet hall)
    {
        BrotherhoodUnitedQuest united = hall.Add(new BrotherhoodUnitedQuest { conditionKey = Quests.Brotherhood.Name });
        foreach (Vector2 at in BrotherhoodCave.Seats)
        {
            Seat(cave, hall, united, at);
        }
    }

    private static void Seat(RoomBuilder cave, Scenelet hall, BrotherhoodUnitedQuest united, Vector2 at)
    {
        Scenelet place = hall.Child("seat", at);
        SpriteRenderer cushion = place.Picture("Story/mole-cushion", (0, -0.1f), SortingLayer.Ground);
        cushion.sortingOrder = GroundOrder.Floor;
        Scenelet outline = place.Outline(Cast.Wick).Scenelet;

        StickerContainer cushionTop = place.Container("cushion", Reach, (0, 0.6f), [.. BrotherhoodStory.Moles]);
        cushionTop.onlyInWorldMode = true;
        cushionTop.checkIfStickerIsInContainerAfterGameFinishLoading = true;
        cave.Events.onAfterEntered.Add(cushionTop.TryToCastColliderToFindPlacedStickers);
        cushionTop.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = place.Transform });

        BrotherhoodSeat seat = place.Add(new BrotherhoodSeat { quest = Quests.Brotherhood, brotherhoodUnitedQuest = united });
        StickerContainerTracker tracker = cushionTop.Scenelet.Add(new StickerContainerTracker { container = cushionTop });
        tracker.onStickerAdded += brother =>
        {
            seat.Add();
            outline.IsActive = false;
            brother.Actor.Animations.ForceStartAnimation(SITTING);
            brother.Actor.Face(cave.Plan.Centre + BrotherhoodCave.Statue);
        };
        tracker.onStickerRemoved += brother =>
        {
            seat.Remove();
            outline.IsActive = true;
            brother.Actor.Animations.ForceStopAnimation(SITTING);
        };
    }
}
