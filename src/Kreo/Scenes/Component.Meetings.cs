namespace Kreo.Scenes;

// What a component hears about the colliders on its scenelet. One of the two colliders always belongs to a body.
public abstract partial class Component
{
    internal void Call(MeetingHook hook, Contact contact)
    {
        // An inactive scenelet still listens: being switched off is one way of leaving a trigger.
        if (!isCreated || !isEnabled || isDestructionAnnounced)
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case MeetingHook.Contact: OnContact(contact); break;
                case MeetingHook.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case MeetingHook.TriggerStay: OnTriggerStay(contact.Other); break;
                case MeetingHook.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    /// <summary>Two solid colliders began to press against each other.</summary>
    protected virtual void OnContact(Contact contact)
    {
    }

    /// <summary>Two colliders began to overlap, and one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Each further physics step for which they overlap.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>They came apart, or one was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }
}
