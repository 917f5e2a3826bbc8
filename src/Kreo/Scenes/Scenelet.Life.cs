/*
 * Carries activity and destruction down trees of scenelets and calls the hooks that follow from
 * them. RefreshActivity first updates the flags through PassDownActivity, gathering the affected
 * components, and then calls their hooks. DestroyNow uses it to disable whole trees before it
 * announces the destruction and detaches them.
 */
namespace Kreo.Scenes;

// Waking, sleeping and dying. Hooks may rearrange the tree, so they are always called from a list made beforehand.
public sealed partial class Scenelet
{
    private bool isDying;

    /// <summary>Brings every component of these trees to the state that their switches ask for.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Scenelet> trees)
    {
        HookRunner hooks = Engine.Current.Hooks;
        List<Component> changed = hooks.BorrowList();
        foreach (Scenelet tree in trees)
        {
            tree.PassDownActivity(changed);
        }

        // A separate pass, so that the components gathered here get their OnCreate before the
        // first OnEnable among them.
        foreach (Component component in changed)
        {
            component.CreateIfDue();
        }

        foreach (Component component in changed)
        {
            component.RefreshRunning();
        }

        hooks.GiveBack(changed);
    }

    /// <summary>Disables everything in these trees, and only then destroys it.</summary>
    internal static void DestroyNow(ReadOnlySpan<Scenelet> trees)
    {
        List<Component> dying = [];
        foreach (Scenelet tree in trees)
        {
            // Makes ShouldBeActive false for the root of the tree; its descendants follow through
            // their parents.
            tree.isDying = true;
        }

        RefreshActivity(trees);
        foreach (Scenelet tree in trees)
        {
            // Gathered after the disabling, so that components added by OnDisable are included.
            tree.Collect(dying, includeInactive: true);
        }

        foreach (Component component in dying)
        {
            component.AnnounceDestruction();
        }

        foreach (Scenelet tree in trees)
        {
            // Left until the hooks are done, so OnDestroy still sees scenelets that do not count
            // as destroyed.
            tree.MarkDestroyed();
            tree.Relink(null, null);
        }
    }

    /// <summary>
    /// A parent decides if there is one, and otherwise the scene; a scenelet with neither is
    /// inactive.
    /// </summary>
    private bool ShouldBeActive => isActive && !isDying && (Parent?.IsActiveInScene ?? rootScene?.IsRunning ?? false);

    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
        {
            RefreshActivity([this]);
        }
    }

    private void PassDownActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        // Flipped before the children are visited, because they read it from their parent. A child
        // switched off by itself stays inactive, and its branch is left alone.
        IsActiveInScene = !IsActiveInScene;
        foreach (Component component in components)
        {
            changed.Add(component);
            if (!IsActiveInScene)
            {
                component.StopAllRoutines();
            }
        }

        foreach (Scenelet child in children)
        {
            child.PassDownActivity(changed);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Scenelet child in children)
        {
            child.MarkDestroyed();
        }
    }
}
