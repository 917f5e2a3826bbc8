namespace Bramblerow.Tests;

/// <summary>A screenful of drawings in rows, saved to be looked over by eye.</summary>
internal sealed class ContactSheet : IDisposable
{
    private static readonly Colour Grass = Colour.Hex(0xaed173);

    /// <param name="cell">The room that each drawing gets, in units.</param>
    /// <param name="fill">Builds the drawing of that number under the scenelet that it stands on.</param>
    public ContactSheet(int count, Vector2 cell, Action<Scenelet, int> fill)
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(count * cell.Y / cell.X * 16 / 9));
        int rows = (count + columns - 1) / columns;
        Run = GameRun.Of(scene =>
        {
            Scenelet camera = scene.Add("camera", new Vector2(columns - 1, 1.8f - rows) * cell / 2);
            camera.Add(new Camera { background = Grass });
            camera.Add(new VirtualCamera { size = MathF.Max(rows * cell.Y, columns * cell.X * 9 / 16) / 2 });
            for (int i = 0; i < count; i++)
            {
                fill(scene.Add($"cell {i}", new Vector2(i % columns, -(i / columns)) * cell), i);
            }
        });
        Run.Resize(1920, 1080);
        Run.Step();
    }

    public GameRun Run { get; }

    public Picture Save(string name) => Run.TakePicture().Save($"sheets/{name}");

    public void Dispose() => Run.Dispose();
}
