using Harness;
using Kreo.Desktop;

namespace Bramblerow.Benchmarks;

/// <summary>
/// The real game from a new save, brought to the valley's busiest room. It is driven by the pointer and the keys, and
/// moved about the map as the developer's travel does, since a measurement need not walk there.
/// </summary>
internal sealed class Valley : IDisposable
{
    public const float FrameTime = GameRun.FrameTime;

    private const float SkipHoldSeconds = 1.1f;

    private readonly GameWindow? window;

    private Valley(GameRun run, GameWindow? window)
    {
        Run = run;
        this.window = window;
    }

    /// <summary>Drives the game; its own steps draw nothing, and the valley's draw into the window if it has one.</summary>
    public GameRun Run { get; }

    public Engine Engine => Run.Engine;

    public Room Busiest { get; private set; } = null!;

    public static IReadOnlyList<Room> Rooms => RoomsManager.Instance.Rooms;

    private static PlayerController Hub => Global.CurrentPlayer;

    public static bool HasControl =>
        Global.HasPlayer && SaveManager.Instance.IsWorldRestored && Hub.IsSystemActive
        && !Global.SceneController.IsChangingScene && !DialogueSystem.IsAnyDialogRunning;

    /// <summary>Starts a new game, goes through the title and takes Tolvi to the room with the most in it.</summary>
    public static Valley Enter(GameWindow? window = null)
    {
        Valley valley = Start(window);
        valley.ThroughTheTitle();
        valley.Busiest = Rooms.MaxBy(room => room.Scenelet.GetAllBelow<Component>(includeInactive: true).Count)!;
        valley.GoTo(valley.Busiest);
        return valley;
    }

    /// <summary>Starts the game with no save, in a data folder of its own.</summary>
    public static Valley Start(GameWindow? window = null) => new(new GameRun(BramblerowGame.Definition), window);

    /// <summary>From wherever the game is before the title, skips ahead and presses the title's first button.</summary>
    public void ThroughTheTitle()
    {
        SkipToTheTitle();
        Run.Tap(Key.Enter);
        Settle();
    }

    /// <summary>Holds the skip key until the title is up and waiting for a choice.</summary>
    public void SkipToTheTitle()
    {
        for (int tries = 0; Stage.Find<MainMenuController>() is null || Selection.Current is null; tries++)
        {
            Require(tries < 30, "the title");
            Run.Hold(Key.Space, SkipHoldSeconds);
        }

        Run.StepSeconds(1);
    }

    public void GoTo(Room room)
    {
        if (!room.IsCurrent)
        {
            RoomTravel.GoTo(room);
            for (int frames = 0; !room.IsCurrent; frames++)
            {
                Require(frames < 60 * 20, $"the way to {room.Title}");
                Frame();
            }
        }

        Settle();
    }

    /// <summary>One frame, drawn and shown if there is a window.</summary>
    public void Frame()
    {
        Engine.Frame(FrameTime, window?.BeginFrame());
        window?.Present();
    }

    /// <summary>Waits for control, reading on through whatever is said.</summary>
    public void Settle()
    {
        for (int frames = 0; !HasControl || frames < 60; frames++)
        {
            Require(frames < 60 * 60, "control to come back");
            if (DialogueSystem.IsAnyDialogRunning)
            {
                Run.Tap(Key.Space);
            }
            else if (Stage.Find<SkipHintControl>() is { IsRunning: true })
            {
                Run.Hold(Key.Space, SkipHoldSeconds);
            }

            Frame();
            frames = HasControl ? frames : 0;
        }
    }

    /// <summary>Opens every gate as the stories would, so that every room can be travelled to.</summary>
    public static void OpenEveryGate()
    {
        foreach (DoorWal wall in Stage.FindAll<DoorWal>())
        {
            wall.Scenelet.IsActive = false;
            wall.door.Scenelet.IsActive = true;
        }
    }

    /// <summary>The rooms that have a door, which are all but those entered behind the cover.</summary>
    public static IEnumerable<Room> RoomsWithDoors =>
        Rooms.Where(room => room.Scenelet.GetAllBelow<Door>(includeInactive: true).Any(door => door.ConnectedDoor is not null));

    /// <summary>Night, and rain, in the room on show.</summary>
    public void MakeItANightInRain()
    {
        Room room = Room.Current!;
        if (room.RoomDayNightCycleController is { } time)
        {
            Global.DayNightCycle.SetTimeState(GlobalDayNightCycleController.TimeState.Night, time);
        }

        room.Weather?.StartWeather(WeatherType.Rainy);
        for (int frame = 0; frame < 3 / FrameTime; frame++)
        {
            Frame();
        }
    }

    /// <summary>Takes the sheet out and lifts the nearest sticker that will come loose, and keeps it pressed.</summary>
    public Stickable PickUpASticker()
    {
        Run.Tap(MouseButton.Right);
        Run.StepSeconds(0.5f);
        Vector2 hero = Hub.HeroCharacterController.Transform.Position;
        foreach (Stickable sticker in StickersIn(Room.Current!).OrderBy(sticker => Vector2.Distance(sticker.Transform.Position, hero)))
        {
            Vector2 point = Camera.Main.WorldToScreen(sticker.grabCollider.Transform.Position);
            if (sticker.CanBeMoved && new Box(Vector2.Zero, Screen.Size).Contains(point))
            {
                Run.PressAt(point);
                if (sticker.CurrentLocation is null)
                {
                    return sticker;
                }

                Run.Lift();
            }
        }

        throw new InvalidOperationException($"Nothing in {Room.Current!.Title} would come loose.");
    }

    public static List<Stickable> StickersIn(Room room) =>
        room.Scenelet.GetAllBelow<Stickable>(includeInactive: true).FindAll(sticker => sticker.IsIn(room));

    public void Dispose() => Run.Dispose();

    private static void Require(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"The benchmark waited in vain for {what}.");
        }
    }
}
