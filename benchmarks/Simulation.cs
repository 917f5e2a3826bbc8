using System.Diagnostics;

namespace Bramblerow.Benchmarks;

/// <summary>The game stepped without drawing: how fast, how much busier rooms cost it, and what a frame allocates.</summary>
internal static class Simulation
{
    private const int WarmUpFrames = 600;
    private const int TimedFrames = 1800;
    private const int Repeats = 5;
    private const int TimesTheStickers = 10;
    private const int CommonFrom = 4;

    public static void Measure()
    {
        using Valley valley = Valley.Enter();
        Step(valley, WarmUpFrames);
        double alone = FastestSecondsFor(valley);
        Reading.Write("simulation-speed", TimedFrames * Valley.FrameTime / alone);

        foreach (Move move in Move.All)
        {
            Reading.Write($"simulated-bytes-{move.Name}", Allocation.PerFrame(valley, move, draw: null));
        }

        Crowd(valley);
        Step(valley, WarmUpFrames);
        Reading.Write("crowded-cost", FastestSecondsFor(valley) / alone);
    }

    private static double FastestSecondsFor(Valley valley)
    {
        double fastest = double.MaxValue;
        for (int repeat = 0; repeat < Repeats; repeat++)
        {
            var clock = Stopwatch.StartNew();
            Step(valley, TimedFrames);
            fastest = Math.Min(fastest, clock.Elapsed.TotalSeconds);
        }

        return fastest;
    }

    private static void Step(Valley valley, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            valley.Engine.Frame(Valley.FrameTime);
        }
    }

    // Every other room is filled up to ten times the stickers it holds, with more of the kinds that the valley
    // already has many of: trees, rocks, bushes and flowers, never a character or a one-of-a-kind thing.
    private static void Crowd(Valley valley)
    {
        var random = new Random(1);
        List<StickerDefinition> common = [.. Valley.Rooms.SelectMany(Valley.StickersIn)
            .GroupBy(sticker => sticker.Definition)
            .Where(kind => kind.Count() >= CommonFrom)
            .Select(kind => kind.Key)];
        foreach (Room room in Valley.Rooms.Where(room => room != valley.Busiest))
        {
            int adding = Valley.StickersIn(room).Count * (TimesTheStickers - 1);
            for (int index = 0; index < adding; index++)
            {
                Vector2 spot = room.Transform.Position + new Vector2((random.NextSingle() * 32) - 16, (random.NextSingle() * 16) - 8);
                Stickable added = InstancedStickersManager.Instance.SpawnSticker(common[index % common.Count], spot);
                added.Setup(room, spot, state: 0, setAsStickerMode: false, isWorldPosition: true, stickAnimation: false);
            }
        }

        valley.Run.Step();
    }
}

