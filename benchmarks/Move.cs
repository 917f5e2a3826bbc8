namespace Bramblerow.Benchmarks;

/// <summary>What Tolvi does while frames are measured: begun before the count, kept up each frame, ended after it.</summary>
internal sealed record Move(string Name, Action<Valley> Begin, Action<Valley, int> EachFrame, Action<Valley> End)
{
    private const int FramesBetweenTurns = 60;

    public static readonly Move Stand = new("standing", _ => { }, (_, _) => { }, _ => { });

    /// <summary>To and fro across the room by the keys.</summary>
    public static readonly Move Walk = new(
        "walking",
        valley => Engine.Input.Press(Key.D),
        TurnNowAndThen,
        valley =>
        {
            Engine.Input.Release(Key.A);
            Engine.Input.Release(Key.D);
        });

    /// <summary>A sticker held and swept round in circles.</summary>
    public static readonly Move Drag = new(
        "dragging",
        valley => valley.PickUpASticker(),
        Sweep,
        valley =>
        {
            valley.Run.Lift();
            valley.Run.StepSeconds(1);
            valley.Run.Tap(MouseButton.Right);
            valley.Settle();
        });

    public static readonly Move[] All = [Stand, Walk, Drag];

    private static void TurnNowAndThen(Valley valley, int frame)
    {
        if (frame % FramesBetweenTurns == 0)
        {
            bool isLeftward = frame / FramesBetweenTurns % 2 == 1;
            Engine.Input.Release(isLeftward ? Key.D : Key.A);
            Engine.Input.Press(isLeftward ? Key.A : Key.D);
        }
    }

    private static void Sweep(Valley valley, int frame)
    {
        float angle = frame * 0.05f;
        Vector2 centre = Screen.Size / 2;
        Engine.Input.MovePointer(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 200));
    }
}
