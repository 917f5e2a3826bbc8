namespace Bramblerow.Tests;

/// <summary>
/// Leaves pictures of every memory, at its start, its middle and near its end, under artifacts/pictures/memories, and
/// checks that each is a film in which something happens.
/// </summary>
public sealed class MemoryPictureTests
{
    // A memory is on screen two and a half seconds after it is asked for, once the fades have run.
    private const float Opening = 3.5f;

    [Theory]
    [InlineData(1, 17)]
    [InlineData(2, 14)]
    [InlineData(3, 10)]
    [InlineData(4, 6)]
    public void Every_memory_moves_and_can_be_seen(int index, float seconds)
    {
        using GameRun run = Onlooker.InWorld();
        Stage.Find<FlashbackController>().OrMissing().RunFlashback(index);
        run.StepSeconds(Opening);

        // A tenth of the way in, half way and nine tenths of the way.
        List<Picture> moments = [];
        foreach (float step in new[] { 0.1f, 0.4f, 0.4f })
        {
            run.StepSeconds(seconds * step);
            moments.Add(run.TakePicture().Save($"memories/{index}-{moments.Count + 1}"));
        }

        Assert.True(moments[0].DifferenceFrom(moments[1]) > 0.01f, $"Memory {index} stands still in its first half.");
        Assert.True(moments[1].DifferenceFrom(moments[2]) > 0.01f, $"Memory {index} stands still in its second half.");
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(2, 14)]
    [InlineData(3, 10)]
    [InlineData(4, 6)]
    public void Everyone_in_a_memory_stands_on_something(int index, float seconds)
    {
        using GameRun run = Onlooker.InWorld();
        FlashbackController memories = Stage.Find<FlashbackController>().OrMissing();
        memories.RunFlashback(index);
        run.StepSeconds(Opening + (seconds / 2));

        Scenelet set = memories.cameraObject.Children.Single(scenelet => scenelet.Name == $"memory-{index}");
        foreach (AnimationController figure in set.GetAllBelow<AnimationController>())
        {
            Vector2 feet = figure.Transform.Position - new Vector2(0, 0.1f);
            bool isHeld = set.GetAllBelow<SpriteRenderer>()
                .Any(picture => IsUnder(picture, figure) && picture.Bounds.Contains(feet));
            Assert.True(isHeld, $"In memory {index}, {figure.Scenelet.Name} stands on nothing at {feet}.");
        }
    }

    // The frame's backing, the night sky and the far wood are behind everyone rather than under them, and a figure does
    // not stand on its own shadow.
    private static bool IsUnder(SpriteRenderer picture, AnimationController figure) =>
        picture.Scenelet.IsActiveInScene
        && picture.sortingOrder >= 0
        && picture.sprite != Drawings.Named("Intro/night")
        && picture.sprite != Drawings.Named("Intro/wood")
        && !IsPartOf(picture.Scenelet, figure.Scenelet);

    private static bool IsPartOf(Scenelet? piece, Scenelet whole) =>
        piece is not null && (piece == whole || IsPartOf(piece.Parent, whole));
}
