using System.Reflection;

namespace Kreo.Scenes;

/// <summary>The running components that override one hook, in the order they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.ListedFor & hook) == 0 && IsOverriddenBy(component.GetType()))
        {
            component.ListedFor |= hook;
            members.Add(component);
        }
    }

    /// <summary>Calls the hook on every member, and drops those that have stopped running as it passes them.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component member = members[i];
            if (!member.IsRunning)
            {
                member.ListedFor &= ~hook;
                continue;
            }

            members[kept++] = member;
            if (member.HasHadFirstFrame)
            {
                member.Call(hook);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overriders.TryGetValue(type, out bool isOverridden))
        {
            MethodInfo? method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overriders[type] = isOverridden = method?.DeclaringType != typeof(Component);
        }

        return isOverridden;
    }
}
