/*
 * Keeps a component's life in order: created once, then enabled and disabled as its switches
 * change, then destroyed once. CreateIfDue and RefreshRunning compare the state that is due with
 * the flags and act on a difference, so repeated calls are harmless. Both set their flags before
 * they call a hook, because the hook may lead back here.
 */
namespace Kreo.Scenes;

// The engine's side of a component: which hook is due when.
public abstract partial class Component
{
    private bool isCreated;
    private bool isDestructionAnnounced;

    /// <summary>
    /// Stays true through later disabling; until it is set, HookList passes the component over.
    /// </summary>
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The hooks on whose lists this component stands.</summary>
    internal Hook ListedFor { get; set; }

    private bool IsInActiveScenelet => scenelet is { IsActiveInScene: true } && !isDestructionAnnounced;

    internal void AttachTo(Scenelet owner)
    {
        if (scenelet is not null)
        {
            throw new InvalidOperationException($"{this} cannot also be added to {owner}.");
        }

        scenelet = owner;
    }

    internal void CreateIfDue()
    {
        // The component's own switch is not asked, so a disabled one is created too.
        if (!isCreated && IsInActiveScenelet)
        {
            isCreated = true;
            Call(Hook.Create);
        }
    }

    internal void RefreshRunning()
    {
        bool shouldRun = isCreated && isEnabled && IsInActiveScenelet;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            // Nothing is struck off on disabling: a HookList drops the component on its next pass.
            Engine.Current.Hooks.Enlist(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void AnnounceDestruction()
    {
        if (isDestructionAnnounced)
        {
            return;
        }

        // Set first, because it makes RefreshRunning see an inactive component and call OnDisable
        // before OnDestroy.
        isDestructionAnnounced = true;
        RefreshRunning();
        if (isCreated)
        {
            Call(Hook.Destroy);
        }
    }

    internal void RemoveNow()
    {
        AnnounceDestruction();
        Scenelet.Forget(this);
        // Marked last, so that the component does not yet count as removed while its final hooks
        // run.
        isRemoved = true;
    }

    /// <summary>Each frame, after tweens: the engine's own components play their clips.</summary>
    internal virtual void OnAnimate()
    {
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            // A hook that throws is logged, and the remaining components still get their calls.
            Log.Failure(this, exception);
        }
    }
}
