namespace Bramblerow.Tests;

/// <summary>
/// Every sticker that a room starts with can be taken by the hand: a press finds the stickers within reach of the
/// finger, and the finger can press anywhere on the screen that no button covers. In sticker mode the camera draws
/// back, and a window of the room's shape shows the same middle of every room wherever Tolvi stands.
/// </summary>
internal static class HandReachCheck
{
    private const float PressSpacing = 16;

    public static void Run(GameRun run, Faults faults)
    {
        PlayerController hub = Global.CurrentPlayer;
        run.Tap(MouseButton.Right);
        run.StepUntil(() => hub.IsInStickerMode, "sticker mode", withinSeconds: 1);
        run.StepSeconds(0.5f);

        Room start = Room.Current.OrMissing();
        Box view = Camera.Main.View;
        Vector2 offset = view.Centre - start.Transform.Position;
        Vector2[] presses = [.. PressesOnTheWorld()];
        float reach = hub.HeroHandController.touchGrabRadius;

        run.Tap(MouseButton.Right);
        run.StepUntil(() => !hub.IsInStickerMode, "walking mode", withinSeconds: 1);

        foreach (Room room in RoomsManager.Instance.Rooms)
        {
            Box shown = Box.Around(room.Transform.Position + offset, view.Size);
            Footprint[] fingers =
                [.. presses.Select(press => Footprint.Circle(shown.Min + (press * shown.Size), reach))];
            foreach (Stickable sticker in StickersIn(room))
            {
                Footprint grip = Footprint.Of(sticker.grabCollider);
                if (!fingers.Any(finger => finger.Overlaps(grip)))
                {
                    Vector2 at = sticker.Transform.Position - room.Transform.Position;
                    faults.Add($"The hand cannot reach {sticker.Scenelet}, at {at}.");
                }
            }
        }
    }

    /// <summary>The places on the screen, as parts of its width and height, where a press reaches the world.</summary>
    private static IEnumerable<Vector2> PressesOnTheWorld()
    {
        List<Box> buttons = Sight.Buttons();
        for (float y = 0; y <= Screen.Size.Y; y += PressSpacing)
        {
            for (float x = 0; x <= Screen.Size.X; x += PressSpacing)
            {
                var press = new Vector2(x, y);
                if (!buttons.Exists(button => button.Contains(press)))
                {
                    yield return press / Screen.Size;
                }
            }
        }
    }

    private static IEnumerable<Stickable> StickersIn(Room room) => room.Scenelet.Children
        .Select(child => child.Get<Stickable>())
        .OfType<Stickable>()
        .Where(sticker => sticker.CanBeMoved && sticker.IsIn(room));
}
