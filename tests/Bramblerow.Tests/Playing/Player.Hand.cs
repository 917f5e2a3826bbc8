namespace Bramblerow.Tests;

// Peeling and sticking, by the pointer.
public sealed partial class Player
{
    private const float PlacingSeconds = 0.85f;

    private static StickerSheetsController Sheet => Hub.StickerSheetsController;

    private static StickerSheet SheetSurface => Sheet.stickerSheet;

    /// <summary>Stands one of these up here: from the sheet if it has one, or else from this room.</summary>
    /// <param name="within">How far from the place will do, if something is in the way.</param>
    public Stickable Stick(Peelable kind, Spot at, float within = 1.5f) =>
        Stick(Find(kind, among: sticker => Sight.DoorsAway(sticker) <= 0), at, within);

    public Stickable Stick(Stickable sticker, Spot at, float within = 1.5f)
    {
        for (int tries = 0; tries < 8; tries++)
        {
            BringIntoView(at);
            Peel(sticker);
            if (TryToDrop(sticker, Spiral(Here.Centre + at, within), PlacementStatus.OverAvailableWorldSpace))
            {
                return sticker;
            }

            LayFlat(sticker);
            if (Sight.ClutterNear(Here.Centre + at, except: sticker) is { } clutter)
            {
                SetAside(clutter);
            }
        }

        Fail($"finds no room for {sticker.Definition.Name} at {at}");
        return sticker;
    }

    /// <summary>Puts a sticker of this room on the sheet, making room there by leaving others behind.</summary>
    public void Pocket(Stickable sticker, params Peelable[] keeping)
    {
        while (true)
        {
            Peel(sticker);
            run.SlideTo(new Vector2(Screen.Width / 2f, 0));
            run.StepUntil(() => SheetSurface.Collider is { IsRunning: true }, "the sheet to come up");
            if (TryToDrop(sticker, Sight.PlacesOn(SheetSurface), PlacementStatus.OverAvailableStickerSheetSpace))
            {
                return;
            }

            LayFlat(sticker);
            if (Sight.OnSheet().FirstOrDefault(other => !keeping.Contains(other.Definition)) is not { } spare)
            {
                Fail($"has no room on the sheet for {sticker.Definition.Name}");
                return;
            }

            SetAside(spare);
        }
    }

    /// <summary>Leaves a sticker flat on the room's border, where it is in nobody's way.</summary>
    public void SetAside(Stickable sticker)
    {
        Peel(sticker);
        LayFlat(sticker);
    }

    /// <summary>Presses on a sticker, in this room or on the sheet, and keeps pressing.</summary>
    public void Peel(Stickable sticker)
    {
        for (int tries = 0; sticker.CurrentLocation is not null; tries++)
        {
            if (tries > 5)
            {
                Fail($"cannot peel {sticker.Definition.Name}");
            }

            run.Lift();
            WaitUntil(() => HasControl && sticker.CanBeMoved, $"{sticker.Definition.Name} to come loose", 30);
            if (Sight.IsOnSheet(sticker))
            {
                OpenSheet();
            }
            else
            {
                BringIntoView(sticker.grabCollider.Transform.Position - Here.Centre);
            }

            run.PressAt(PlaceToPress(sticker, tries));
        }
    }

    /// <summary>Moves the held sticker to a place in the world, or as near as the screen's edge allows.</summary>
    public void Hover(Stickable held, Vector2 at)
    {
        for (int nudges = 0; nudges < 3 && Vector2.Distance(held.Transform.Position, at) > 0.05f; nudges++)
        {
            Vector2 error = Camera.Main.WorldToScreen(at) - Camera.Main.WorldToScreen(held.Transform.Position);
            run.PointAt(Vector2.Clamp(Engine.Input.Pointer + error, Vector2.Zero, Screen.Size));
            run.Step(2);
        }
    }

    public Vector2 OnScreen(Spot at) => Camera.Main.WorldToScreen(Here.Centre + at);

    public void TakeSheetOut()
    {
        WaitUntil(() => HasControl, "control to come back");
        if (!Hub.IsInStickerMode)
        {
            run.Tap(MouseButton.Right);
            run.StepSeconds(0.4f);
        }
    }

    public void PutSheetAway()
    {
        WaitUntil(() => HasControl, "control to come back");
        if (Hub.IsInStickerMode)
        {
            run.Tap(MouseButton.Right);
            run.StepSeconds(0.3f);
        }
    }

    /// <summary>Opens the sheet with an empty hand, by its tab.</summary>
    public void OpenSheet()
    {
        TakeSheetOut();
        if (!Sheet.IsStickerSheetOpen)
        {
            run.TapAt(new Vector2(Screen.Width / 2f, 0));
        }

        run.StepUntil(() => SheetSurface.Collider is { IsRunning: true }, "the sheet to come up");
    }

    private static IEnumerable<Vector2> Spiral(Vector2 centre, float radius)
    {
        const float GoldenAngle = 137.5f;
        for (int step = 0; MathF.Sqrt(step) * 0.4f <= radius; step++)
        {
            yield return centre + (Vector2.UnitX.Rotated(step * GoldenAngle) * MathF.Sqrt(step) * 0.4f);
        }
    }

    // On the sticker's middle if nothing covers it there. A button, or the sheet's edge for one that lies half off it,
    // may cover that, and then a player presses on what shows of it, or just beside it, where the hand still reaches
    // it; and elsewhere again if that did not take it.
    private static Vector2 PlaceToPress(Stickable sticker, int tries)
    {
        Box screen = new Box(Vector2.Zero, Screen.Size).Grown(-2);
        List<Box> buttons = Sight.Buttons();
        bool IsOpen(Vector2 place)
        {
            Vector2 pixel = Camera.Main.WorldToScreen(place);
            bool isOnSheet = SheetSurface.Collider is { IsRunning: true } surface && surface.Bounds.Contains(place);
            return screen.Contains(pixel)
                && !buttons.Exists(button => button.Contains(pixel))
                && isOnSheet == Sight.IsOnSheet(sticker);
        }

        Vector2 middle = sticker.grabCollider.Transform.Position;
        Box within = sticker.grabCollider.Bounds.Grown(Hub.HeroHandController.touchGrabRadius * 0.8f);
        List<Vector2> open = [.. Sight.Grid(within, 0.25f).Prepend(middle).Where(IsOpen)
            .OrderBy(place => Vector2.Distance(place, middle))];
        return Camera.Main.WorldToScreen(open.Count > 0 ? open[tries % open.Count] : middle);
    }

    // The view closes in when the sheet is out, so the room's rim shows only on Tolvi's side.
    private void BringIntoView(Spot at)
    {
        TakeSheetOut();
        if (!Camera.Main.View.Grown(-1.5f).Contains(Here.Centre + at))
        {
            WalkTowards(Vector2.Clamp(at, new Vector2(-14, -6), new Vector2(14, 6)));
            TakeSheetOut();
        }

        if (Sheet.IsStickerSheetOpen)
        {
            run.TapAt(OnScreen(Sight.BareGround()));
            run.StepSeconds(0.3f);
        }
    }

    private void LayFlat(Stickable held)
    {
        PlacementStatus wanted = held.Definition.canBePlacedAnywhere
            ? PlacementStatus.OverAvailableWorldSpace
            : PlacementStatus.OverWorldCollider;
        if (!TryToDrop(held, Sight.Rim(), wanted) && held.CurrentLocation is null)
        {
            run.Lift();
        }
    }

    // Tries each place until the hand shows what is wanted, and lets go there. Failing that, it keeps hold.
    private bool TryToDrop(Stickable held, IEnumerable<Vector2> places, PlacementStatus wanted)
    {
        foreach (Vector2 place in places)
        {
            Hover(held, place);
            bool isOverSheet = Hub.HeroHandController.IsInStickerSheet;
            run.Step(isOverSheet ? 7 : 0);
            if (held.CurrentLocation is not null)
            {
                run.Lift();
                return false;
            }

            if (held.EvaluatePlacementStatus(isOverSheet ? SheetSurface : Room.Current) == wanted)
            {
                run.Lift();
                run.StepSeconds(PlacingSeconds);
                return true;
            }
        }

        return false;
    }
}
