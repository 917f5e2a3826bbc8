using System.Diagnostics;
using Kreo.Desktop;

namespace Bramblerow.Benchmarks;

/// <summary>How long it takes from the start of the process to a first frame, for a bare window and for the game.</summary>
internal static class StartUp
{
    /// <summary>A window with GL that shows one empty frame, and nothing else.</summary>
    public static void BareWindow()
    {
        using var window = new GameWindow("Bramblerow");
        window.BeginFrame().Clear(SkiaSharp.SKColors.Black);
        window.Present();
        Reading.Write("bare-window-start", SinceProcessStart());
    }

    /// <summary>
    /// The game's first frame, and then how long the world takes to come up once the title hands over to it. A new
    /// game first plays its opening, ten seconds to be watched and not waited through, so the clock starts where
    /// Continue would start it.
    /// </summary>
    public static void Game()
    {
        using var window = new GameWindow("Bramblerow");
        using Valley valley = Valley.Start(window);
        valley.Frame();
        Reading.Write("game-start", SinceProcessStart());

        valley.SkipToTheTitle();
        valley.Run.Tap(Key.Enter);
        while (!Global.SceneController.IsChangingScene)
        {
            valley.Frame();
        }

        long handedOver = Stopwatch.GetTimestamp();
        while (!SaveManager.Instance.IsWorldRestored)
        {
            valley.Frame();
        }

        valley.Frame();
        Reading.Write("world-entry", Stopwatch.GetElapsedTime(handedOver).TotalSeconds);
    }

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
}
