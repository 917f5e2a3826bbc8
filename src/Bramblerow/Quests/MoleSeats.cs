namespace Bramblerow;

/// <summary>
/// The five cushions round the plinth in the moles' hall. Any brother set down on one sits on it, turned to the plinth,
/// and counts towards the five; taken up again, he no longer does. Whatever else is laid on a cushion is answered
/// from the plinth.
/// </summary>
public static class MoleSeats
{
    private const string SITTING = "IsSitting";

    public static void Build(RoomBuilder cave, Scenelet hall, SimpleDialogue plinth)
    {
        BrotherhoodUnitedQuest united = hall.Add(new BrotherhoodUnitedQuest { conditionKey = Quests.Brotherhood.Name });
        foreach (Vector2 at in BrotherhoodCave.Seats)
        {
            Seat(cave, hall, plinth, united, at);
        }
    }

    private static void Seat(RoomBuilder cave, Scenelet hall, SimpleDialogue plinth, BrotherhoodUnitedQuest united, Vector2 at)
    {
        var socket = new Socket(cave, hall, [.. BrotherhoodStory.Moles], at, plinth, "mole-cushion-not-that");
        SpriteRenderer cushion = socket.Root.Picture("Story/mole-cushion", (0, -0.1f), SortingLayer.Ground);
        cushion.sortingOrder = GroundOrder.Floor;

        StickerContainer cushionTop = socket.Container;
        cushionTop.onlyInWorldMode = true;
        cushionTop.checkIfStickerIsInContainerAfterGameFinishLoading = true;
        cave.Events.onAfterEntered.Add(cushionTop.TryToCastColliderToFindPlacedStickers);
        cushionTop.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = socket.Root.Transform });

        BrotherhoodSeat seat = socket.Root.Add(new BrotherhoodSeat { quest = Quests.Brotherhood, brotherhoodUnitedQuest = united });
        StickerContainerTracker tracker = cushionTop.Scenelet.Add(new StickerContainerTracker { container = cushionTop });
        tracker.onStickerAdded += brother =>
        {
            seat.Add();
            socket.Outline.Scenelet.IsActive = false;
            brother.Actor.Animations.ForceStartAnimation(SITTING);
            brother.Actor.Face(cave.Plan.Centre + BrotherhoodCave.Statue);
        };
        tracker.onStickerRemoved += brother =>
        {
            seat.Remove();
            socket.Outline.Scenelet.IsActive = true;
            brother.Actor.Animations.ForceStopAnimation(SITTING);
        };
    }
}
