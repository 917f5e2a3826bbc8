using System.Diagnostics;
using Kreo.Desktop;
using SkiaSharp;

namespace Bramblerow.Benchmarks;

/// <summary>
/// Whole frames in the window: the busiest room by day and at night in rain, each against a frame that shows only one
/// full-screen picture; what a drawn frame allocates; the worst frames of a door passage and of a save; and the peak
/// memory once every room has been on show.
/// </summary>
internal static class InTheWindow
{
    public static void Measure()
    {
        using var window = new GameWindow("Bramblerow");
        using Valley valley = Valley.Enter(window);
        Screen.WaitsForVerticalSync = false;
        window.Obey(valley.Engine.Display);
        Reading.Write("window-width", window.Size.X);
        Reading.Write("window-height", window.Size.Y);

        double picture = PictureFrame(window, valley);
        double day = Frames.Median(valley.Frame);
        Reading.Write("day-frame", day / picture);

        foreach (Move move in Move.All)
        {
            Reading.Write($"drawn-bytes-{move.Name}", Allocation.PerFrame(valley, move, window.BeginFrame, window.Present));
        }

        Reading.Write("passage-frame", SlowestPassage(valley) / day);
        Reading.Write("save-frame", SlowestSave(valley) / day);

        valley.MakeItANightInRain();
        Reading.Write("night-rain-frame", Frames.Median(valley.Frame) / picture);

        Valley.OpenEveryGate();
        foreach (Room room in Valley.RoomsWithDoors)
        {
            valley.GoTo(room);
        }

        Reading.Write("peak-memory", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    // A frame that only shows one full-screen picture: the room as it looks now, drawn off screen once.
    private static double PictureFrame(GameWindow window, Valley valley)
    {
        var info = new SKImageInfo((int)window.Size.X, (int)window.Size.Y);
        using SKSurface offScreen = SKSurface.Create(info);
        valley.Engine.Draw(offScreen.Canvas);
        using SKImage image = offScreen.Snapshot();
        var whole = new SKRect(0, 0, info.Width, info.Height);
        return Frames.Median(() =>
        {
            window.BeginFrame().DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear));
            window.Present();
        });
    }

    // Through one of the room's doors and back again.
    private static double SlowestPassage(Valley valley)
    {
        Room here = valley.Busiest;
        Door door = here.Scenelet.GetAllBelow<Door>().First(door => door.ConnectedDoor?.Room is not null);
        Room there = door.ConnectedDoor!.Room!;
        door.ConnectedDoor.ForceTeleportToThisDoor(here);
        double slowest = Frames.Slowest(valley.Frame, () => there.IsCurrent && Valley.HasControl);
        door.ForceTeleportToThisDoor(there);
        return Math.Max(slowest, Frames.Slowest(valley.Frame, () => here.IsCurrent && Valley.HasControl));
    }

    private static double SlowestSave(Valley valley)
    {
        double slowest = Frames.Time(() =>
        {
            SaveManager.Instance.Save();
            valley.Frame();
        });
        return Math.Max(slowest, Frames.Slowest(valley.Frame, () => !SaveManager.Instance.IsSaveDataSaving));
    }
}
