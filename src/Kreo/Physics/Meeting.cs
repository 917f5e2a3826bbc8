namespace Kreo.Physics;

/// <summary>A body's own collider pressing against another, or overlapping it where one is a trigger.</summary>
internal readonly record struct Meeting(Collider Own, Collider Other, bool IsSolid, Vector2 Normal = default)
{
    public bool IsAmong(List<Meeting> meetings)
    {
        foreach (Meeting meeting in meetings)
        {
            bool isSamePair = (meeting.Own == Own && meeting.Other == Other)
                || (meeting.Own == Other && meeting.Other == Own);
            if (isSamePair && meeting.IsSolid == IsSolid)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Calls the hook on the scenelets of both colliders.</summary>
    public void Announce(MeetingHook hook)
    {
        Tell(Other.Scenelet, hook, new Contact(Own, -Normal));
        Tell(Own.Scenelet, hook, new Contact(Other, Normal));
    }

    private static void Tell(Scenelet scenelet, MeetingHook hook, Contact contact)
    {
        for (int i = 0; i < scenelet.Components.Count; i++)
        {
            scenelet.Components[i].Call(hook, contact);
        }
    }
}
