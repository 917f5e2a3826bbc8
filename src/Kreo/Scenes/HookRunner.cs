/*
 * Drives the recurring hooks through one HookList per hook, and gives newly enabled components
 * their first frame. RefreshRunning enlists a component when it starts to run; RunFirstFrame must
 * then reach it before the repeating hooks will call it.
 */
namespace Kreo.Scenes;

/// <summary>Calls the hooks that come round with the frame.</summary>
internal sealed class HookRunner
{
    private readonly Queue<Component> newcomers = [];
    private readonly HookList physicsStep = new(Hook.PhysicsStep);
    private readonly HookList frame = new(Hook.Frame);
    private readonly HookList animate = new(Hook.Animate);
    private readonly HookList afterFrame = new(Hook.AfterFrame);
    private readonly Stack<List<Component>> spareLists = [];

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame)
        {
            // A component switched off and on again may be queued twice; RunFirstFrame checks for
            // that.
            newcomers.Enqueue(component);
        }

        physicsStep.Offer(component);
        frame.Offer(component);
        animate.Offer(component);
        afterFrame.Offer(component);
    }

    public void RunFirstFrame()
    {
        // Components enabled by a first-frame hook join the queue and get their turn in this same
        // call. One that is not running is dropped, and queued again when next enabled.
        while (newcomers.TryDequeue(out Component? component))
        {
            if (component.IsRunning && !component.HasHadFirstFrame)
            {
                component.HasHadFirstFrame = true;
                component.Call(Hook.FirstFrame);
            }
        }
    }

    public void RunPhysicsStep() => physicsStep.Run();

    public void RunFrame() => frame.Run();

    public void RunAnimate() => animate.Run();

    public void RunAfterFrame() => afterFrame.Run();

    /// <summary>An empty list on loan, so that switching a scenelet on and off allocates nothing.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out List<Component>? list) ? list : [];

    public void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
