namespace Kreo.Input;

/// <summary>
/// The player's keyboard, mouse, touchscreen and gamepad. The host reports what they do whenever it likes; the
/// game sees it, in the same order, at the start of the next frame.
/// </summary>
public sealed class InputDevices
{
    private const float StickRest = 0.15f;
    private const float StickRim = 0.92f;
    private const float TriggerBite = 0.5f;

    private readonly Queue<Report> reports = new();
    private readonly HashSet<InputButton> down = [];
    private readonly HashSet<InputButton> changed = [];
    private readonly HashSet<InputButton> claimed = [];
    private ActionSet[] listening = [];

    public event Action<InputButton>? Pressed;

    public event Action<InputButton>? Released;

    public event Action<string>? Typed;

    /// <summary>Raised after any action of any enabled set has been performed.</summary>
    public event Action<ActionContext>? ActionPerformed;

    private enum Happening
    {
        Press,
        Release,
        Pointer,
        Stick,
        Wheel,
        Text,
    }

    /// <summary>
    /// Asked about each press before any action hears of it. A press that is claimed, as one that lands on a
    /// button is, stays hidden from the actions until it has been released.
    /// </summary>
    public Func<InputButton, bool>? Claims { get; set; }

    /// <summary>Where the mouse or the finger is, in pixels from the window's bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 PointerMotion { get; private set; }

    /// <summary>The tilt of the left stick: upwards is positive, the length is 0 to 1.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>The notches that the wheel turned away from the player since the last frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether something is being typed in, so that the host should report text.</summary>
    public bool WantsText { get; internal set; }

    public bool IsDown(InputButton button) => down.Contains(button);

    public bool WentDown(InputButton button) => changed.Contains(button) && down.Contains(button);

    public bool WentUp(InputButton button) => changed.Contains(button) && !down.Contains(button);

    public void Press(InputButton button) => reports.Enqueue(new Report(Happening.Press, button));

    public void Release(InputButton button) => reports.Enqueue(new Report(Happening.Release, button));

    public void Set(InputButton button, bool isDown) =>
        reports.Enqueue(new Report(isDown ? Happening.Press : Happening.Release, button));

    /// <summary>Reports a trigger's travel, from 0 to 1. It counts as down past half way.</summary>
    public void PullTrigger(PadButton trigger, float travel) => Set(trigger, isDown: travel >= TriggerBite);

    public void MovePointer(Vector2 position) => reports.Enqueue(new Report(Happening.Pointer, Value: position));

    public void TiltStick(Vector2 tilt) => reports.Enqueue(new Report(Happening.Stick, Value: tilt));

    public void TurnWheel(float notches) => reports.Enqueue(new Report(Happening.Wheel, Value: new(0, notches)));

    public void Type(string text) => reports.Enqueue(new Report(Happening.Text, Text: text));

    internal bool ReachesActions(InputButton button) => down.Contains(button) && !claimed.Contains(button);

    internal void Add(ActionSet set) => listening = [.. listening, set];

    internal void Remove(ActionSet set) => listening = Array.FindAll(listening, other => other != set);

    internal void Announce(ActionContext context) => Log.Guard(ActionPerformed, context);

    internal void Step(float realSeconds)
    {
        changed.Clear();
        PointerMotion = Vector2.Zero;
        Wheel = 0;

        // A button changes once a frame and the rest waits, so that the quickest tap is down for one whole frame.
        while (reports.TryPeek(out Report report) && !(Flips(report) && changed.Contains(report.Button)))
        {
            Apply(reports.Dequeue());
        }

        foreach (ActionSet set in listening)
        {
            set.Step(realSeconds);
        }
    }

    private static Vector2 WithoutSlack(Vector2 tilt)
    {
        float length = tilt.Length();
        float strength = Math.Min((length - StickRest) / (StickRim - StickRest), 1);
        return strength > 0 ? tilt / length * strength : Vector2.Zero;
    }

    private bool Flips(Report report) => report.What == (IsDown(report.Button) ? Happening.Release : Happening.Press);

    private void Apply(Report report)
    {
        switch (report.What)
        {
            case Happening.Press or Happening.Release when Flips(report):
                Flip(report.Button);
                break;
            case Happening.Pointer:
                PointerMotion += report.Value - Pointer;
                Pointer = report.Value;
                break;
            case Happening.Stick:
                Stick = WithoutSlack(report.Value);
                break;
            case Happening.Wheel:
                Wheel += report.Value.Y;
                break;
            case Happening.Text:
                Log.Guard(Typed, report.Text);
                break;
        }
    }

    private void Flip(InputButton button)
    {
        changed.Add(button);
        bool isPress = down.Add(button);
        if (!isPress)
        {
            down.Remove(button);
        }
        else if (Claims?.Invoke(button) == true)
        {
            claimed.Add(button);
        }

        Log.Guard(isPress ? Pressed : Released, button);

        bool isClaimed = isPress ? claimed.Contains(button) : claimed.Remove(button);
        if (!isClaimed)
        {
            foreach (ActionSet set in listening)
            {
                set.Hear(button, isPress);
            }
        }
    }

    private readonly record struct Report(
        Happening What, InputButton Button = default, Vector2 Value = default, string Text = "");
}
