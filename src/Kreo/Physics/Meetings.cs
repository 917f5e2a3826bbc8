namespace Kreo.Physics;

/// <summary>Compares each step's meetings with the last one's, and announces what began, lasted and ended.</summary>
internal sealed class Meetings
{
    private readonly List<Meeting> found = [];
    private List<Meeting> announced = [];
    private List<Meeting> earlier = [];

    public void Add(Meeting meeting)
    {
        if (!meeting.IsAmong(found))
        {
            found.Add(meeting);
        }
    }

    public void Announce()
    {
        (earlier, announced) = (announced, earlier);
        foreach (Meeting meeting in earlier)
        {
            if (!meeting.IsSolid && !meeting.IsAmong(found))
            {
                meeting.Announce(MeetingHook.TriggerExit);
            }
        }

        foreach (Meeting meeting in found)
        {
            // A hook called a moment ago may have switched one of the two off.
            if (meeting.Own.IsRunning && meeting.Other.IsRunning)
            {
                announced.Add(meeting);
                Announce(meeting, isNew: !meeting.IsAmong(earlier));
            }
            else if (meeting.IsAmong(earlier))
            {
                announced.Add(meeting);
            }
        }

        found.Clear();
        earlier.Clear();
    }

    private static void Announce(Meeting meeting, bool isNew)
    {
        if (!meeting.IsSolid)
        {
            meeting.Announce(isNew ? MeetingHook.TriggerEnter : MeetingHook.TriggerStay);
        }
        else if (isNew)
        {
            meeting.Announce(MeetingHook.Contact);
        }
    }
}
