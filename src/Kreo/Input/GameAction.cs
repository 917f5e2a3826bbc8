/*
 * Turns buttons and vectors into Started, Performed and Ended. An action of type "Value" is driven
 * by Step, which compares its vector with that of the frame before; the other types are driven by
 * Hear, and Step only times their holds. Listeners are called through Log.Guard, so one that
 * throws does not stop the rest, and each performance is then announced to InputDevices.
 */
namespace Kreo.Input;

/// <summary>
/// Something the player can do, whichever button or stick they do it with. Its buttons act as one: it starts when
/// the first goes down and ends when the last comes up.
/// </summary>
public sealed class GameAction
{
    private readonly InputDevices devices;
    private readonly Dictionary<InputButton, Interaction> buttons = [];
    private readonly Func<InputDevices, Vector2>[] vectors = [];
    /// <summary>
    /// In the order of pressing. A completed hold reports the first, which need not be the button
    /// that began it.
    /// </summary>
    private readonly List<InputButton> held = [];
    private Interaction interaction;
    /// <summary>
    /// Seconds until a hold performs. A release leaves it as it is, because Step ignores it until
    /// the next Start sets it anew.
    /// </summary>
    private float holdLeft;
    private Vector2 lastValue;

    internal GameAction(ActionSetDescription.Entry entry, Binding[] bindings, InputDevices devices)
    {
        this.devices = devices;
        Name = entry.name;
        if (entry.type == "Value")
        {
            vectors = [.. BindingPaths.Vectors(bindings)];
            return;
        }

        foreach (Binding binding in bindings)
        {
            // A binding's own interactions replace those of the entry; they are not combined.
            string interactions = binding.interactions.Length > 0 ? binding.interactions : entry.interactions;
            foreach (InputButton button in BindingPaths.Buttons(binding.path))
            {
                buttons[button] = Interaction.Parse(interactions);
            }
        }
    }

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    /// <summary>Raised when the action's buttons or stick come back to rest.</summary>
    public event Action<ActionContext>? Ended;

    public string Name { get; }

    public bool IsHeld => held.Count > 0;

    /// <summary>The longest of the vectors that the action is bound to.</summary>
    public Vector2 Value
    {
        get
        {
            Vector2 longest = Vector2.Zero;
            foreach (Func<InputDevices, Vector2> read in IsEnabled ? vectors : [])
            {
                Vector2 vector = read(devices);
                // On equal lengths the earlier binding wins.
                longest = vector.LengthSquared() > longest.LengthSquared() ? vector : longest;
            }

            return longest;
        }
    }

    internal bool IsEnabled { get; private set; }

    internal void SetEnabled(bool enabled)
    {
        IsEnabled = enabled;
        if (!enabled)
        {
            // Held buttons are forgotten without Ended, and their later release finds nothing to
            // remove. A vector reads as zero from now on, so the next Step does raise Ended for
            // it.
            held.Clear();
        }
    }

    internal void Hear(InputButton button, bool isPress)
    {
        if (!IsEnabled || !buttons.TryGetValue(button, out Interaction manner))
        {
            return;
        }

        if (isPress)
        {
            held.Add(button);
            // Later buttons only prolong the action; the manner of the first governs it until all
            // are up.
            if (held.Count == 1)
            {
                Start(button, manner);
            }
        }
        else if (held.Remove(button) && !IsHeld)
        {
            End(button);
        }
    }

    internal void Step(float realSeconds)
    {
        if (IsHeld && holdLeft > 0)
        {
            // The frame of the press counts too: a hold of 1 second with frames of 0.4 leaves 0.6,
            // 0.2 and then -0.2, so the third frame performs.
            holdLeft -= realSeconds;
            if (holdLeft <= 0)
            {
                Perform(held[0]);
            }
        }

        FollowValue();
    }

    private void FollowValue()
    {
        (Vector2 before, lastValue) = (lastValue, Value);
        // A stick held still performs nothing more; each change of the vector performs once.
        if (lastValue == before)
        {
            return;
        }

        if (before == Vector2.Zero)
        {
            Log.Guard(Started, new ActionContext(this, null));
        }

        if (lastValue == Vector2.Zero)
        {
            Log.Guard(Ended, new ActionContext(this, null));
        }
        else
        {
            Perform(null);
        }
    }

    private void Start(InputButton button, Interaction manner)
    {
        interaction = manner;
        holdLeft = manner.HoldSeconds;
        Log.Guard(Started, new ActionContext(this, button));
        if (interaction.OnPress)
        {
            Perform(button);
        }
    }

    private void End(InputButton button)
    {
        if (interaction.OnRelease)
        {
            Perform(button);
        }

        Log.Guard(Ended, new ActionContext(this, button));
    }

    private void Perform(InputButton? button)
    {
        var context = new ActionContext(this, button);
        Log.Guard(Performed, context);
        devices.Announce(context);
    }
}
