using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

/// <summary>
/// The Giant's head fills the top of his room. What he says and what he wants must read without hiding his face or
/// running off the screen.
/// </summary>
public sealed class GiantsFaceTests
{
    // Share of the screen's height kept clear above his mark, as the HUD's buttons keep it.
    private const float Margin = 0.02f;

    // His eyes and his nose, from his chin.
    private static readonly Vector2[] Face = [new(-2.8f, 4.85f), new(2.8f, 4.85f), new(0, 4.2f)];

    [Fact]
    public void His_bubble_leaves_his_face_in_sight_and_his_mark_stays_below_the_top_of_the_screen()
    {
        using GameRun run = InWorld();
        run.Visit(Rooms.GiantsHead);
        Vector2 chin = Rooms.GiantsHead.Centre + GiantsHead.Head;
        Box mark = Stage.FindAll<SpriteRenderer>()
            .Single(picture => picture.sprite == Emotes.Quest && IsHisWish(picture.Scenelet)).Bounds;
        float markTop = Camera.Main.WorldToScreen(mark.Max).Y;
        Assert.True(markTop < Screen.Height * (1 - Margin), $"His mark reaches {markTop} of {Screen.Height} up the screen.");

        run.TapAt(Camera.Main.WorldToScreen(chin + new Vector2(0, 5)));
        run.StepUntil(() => DialogueSystem.IsAnyDialogRunning, "the Giant to speak", withinSeconds: 5);
        run.StepSeconds(2.5f);
        run.TakePicture().Save("interface/giant-speaks");

        Box bubble = DialogueSystem.Instance.bubbleAnim.Scenelet.GetAllBelow<UiRect>()
            .Where(piece => piece.Scenelet.IsActiveInScene)
            .Select(piece => piece.ScreenBounds)
            .Aggregate((all, piece) => all.Union(piece));
        foreach (Vector2 feature in Face)
        {
            Vector2 seen = Camera.Main.WorldToScreen(chin + feature);
            Assert.False(bubble.Contains(seen), $"The bubble {bubble} covers his face at {seen}.");
        }
    }

    private static bool IsHisWish(Scenelet? scenelet) =>
        scenelet is not null && (scenelet.Name == "wish" || IsHisWish(scenelet.Parent));
}
