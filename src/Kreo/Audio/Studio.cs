using System.Collections.Concurrent;
using System.Threading;

namespace Kreo.Audio;

/// <summary>Records ordered clips in the background, the urgent ones first. It does no work until it is opened.</summary>
internal sealed class Studio
{
    // Two, so that a click never waits behind a whole tune, nor one layer of a tune behind the other.
    private const int MaxWorkers = 2;

    private readonly Lock gate = new();
    private readonly HashSet<SoundClip> ordered = [];
    private readonly List<SoundClip> waiting = [];
    private readonly ConcurrentQueue<string> failures = new();
    private int workers;
    private bool isOpen;

    public void Open()
    {
        lock (gate)
        {
            isOpen = true;
            HireWorkers();
        }
    }

    public void Close()
    {
        lock (gate)
        {
            isOpen = false;
        }
    }

    public void Order(SoundClip clip, bool isUrgent)
    {
        if (clip.IsReady)
        {
            return;
        }

        lock (gate)
        {
            bool needsPlace = ordered.Add(clip) || (isUrgent && waiting.Remove(clip));
            if (needsPlace)
            {
                waiting.Insert(isUrgent ? 0 : waiting.Count, clip);
                HireWorkers();
            }
        }
    }

    /// <summary>Logs the recipes that threw. The log belongs to the main thread, so the workers leave this to it.</summary>
    public void ReportFailures()
    {
        while (failures.TryDequeue(out string? failure))
        {
            Log.Error(failure);
        }
    }

    private void HireWorkers()
    {
        while (isOpen && waiting.Count > 0 && workers < MaxWorkers)
        {
            workers++;
            new Thread(Work) { Name = nameof(Studio), IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }
    }

    private void Work()
    {
        while (TakeOrderOrLeave() is { } clip)
        {
            try
            {
                clip.Record();
            }
            catch (Exception exception)
            {
                failures.Enqueue($"The sound {clip.Name} could not be made: {exception}");
            }
        }
    }

    private SoundClip? TakeOrderOrLeave()
    {
        lock (gate)
        {
            if (!isOpen || waiting.Count == 0)
            {
                workers--;
                return null;
            }

            SoundClip clip = waiting[0];
            waiting.RemoveAt(0);
            return clip;
        }
    }
}
