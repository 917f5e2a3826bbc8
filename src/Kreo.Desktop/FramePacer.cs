using System.Diagnostics;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>Times the frames, and keeps them from coming faster than the game asks for.</summary>
internal sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }

    /// <param name="refreshRate">The display's rate, if showing a frame is meant to wait for it.</param>
    public void Rest(int targetRate, float? refreshRate)
    {
        double period = 1.0 / Math.Max(1, targetRate);
        if (refreshRate is { } rate)
        {
            // Motion is only even at a whole number of refreshes to a frame. Waking a little early leaves the
            // last word to the display, yet still holds back a driver that does not really wait.
            period = (Math.Max(1, Math.Floor((rate * period) + 0.05)) / rate) - 0.001;
        }

        double left = period - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayPrecise((ulong)(left * 1e9));
        }
    }
}
