using Kreo.Desktop;

namespace Bramblerow.Benchmarks;

/// <summary>Whether memory is left behind by going from the world to the title and back, again and again.</summary>
internal static class Trips
{
    private const int Count = 20;

    // The first trips fill caches that are meant to stay: growth is counted from here on.
    private const int SettledAfter = 2;

    public static void Measure()
    {
        using var window = new GameWindow("Bramblerow");
        using Valley valley = Valley.Enter(window);
        double settled = 0;
        for (int trip = 1; trip <= Count; trip++)
        {
            Global.SceneController.ChangeToMainMenuScene();
            valley.SkipToTheTitle();
            valley.Run.Tap(Key.Enter);
            valley.Settle();
            if (trip == SettledAfter)
            {
                settled = ManagedMegabytes();
            }
        }

        Reading.Write("trip-growth", ManagedMegabytes() - settled);
    }

    private static double ManagedMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }
}
