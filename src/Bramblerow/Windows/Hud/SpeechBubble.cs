namespace Bramblerow;

/// <summary>The bubble in which everything is said, with the speaker's name on a tab.</summary>
public static class SpeechBubble
{
    // The runner pins the bubble two units over the speaker's feet, which for most is still inside the head.
    private const float Headroom = 60;
    private const float TailHeight = 46;
    private const float TabHeight = 40;

    private static readonly Vector2 Size = new(760, 170);
    private static readonly AnimationGraph Nudging = AnimationGraph.Resting(Clip.Loop(0.8f).Bob("image", -7));

    public static DialogueSystem Build(Scenelet canvas)
    {
        // This rectangle is what is kept on the screen, so it holds the tab and the tail too.
        Scenelet bubble = canvas.Element("bubble", Size + new Vector2(0, Headroom + TailHeight + TabHeight));
        bubble.Require<UiRect>().Pivot = new Vector2(0.5f, 0);

        Scenelet body = bubble.Element("body", at: new Vector2(0, Headroom), anchor: Anchors.Bottom);
        Scenelet paper = body.Slip("paper", Size, (0, TailHeight + (Size.Y / 2)));
        UiImage tail = paper.Image("Ui/tail", default, (0, 2.5f - (Size.Y / 2) - 5));

        Label name = paper.Tab(Palette.Lilac, 31, (26, 4), Anchors.TopLeft);
        name.Scenelet.Parent.OrMissing().Require<UiRect>().Pivot = new Vector2(0, 0.5f);

        Scenelet more = paper.Element("more", at: new Vector2(-40, 36), anchor: Anchors.BottomRight);
        more.Image("Ui/more", default);
        more.Add(new Animator { graph = Nudging });

        DialogueSystem runner = canvas.Add(new DialogueSystem
        {
            bubbleAnim = bubble.Add(new BubbleAnimation
            {
                startInInitialState = true,
                animateTransform = body.Transform,
                enterTime = 0.3f,
                enterEaseType = Ease.OutBack,
                exitTime = 0.15f,
                exitEaseType = Ease.InSine,
            }),
            bubbleTail = tail.Transform,
            bubbleText = paper.Words(Size - new Vector2(104, 40), 37, (-14, -8)).FlushLeft(),
            nameText = name,
            namePivot = paper.Element("name pivot", anchor: Anchors.Top).Transform,
        });

        runner.dialogueEvents.OnDialogueStart.Add(() => Audios.Play(Audios.OpenDialogue));
        runner.dialogueEvents.OnDialogueStart.Add(() => name.Scenelet.Parent?.IsActive = name.Text.Length > 0);
        runner.dialogueEvents.OnLineStart.Add(() => more.IsActive = false);
        runner.dialogueEvents.OnLineEnd.Add(() => more.IsActive = true);
        return runner;
    }
}
