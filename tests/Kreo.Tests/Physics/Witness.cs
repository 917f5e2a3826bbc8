namespace Kreo.Tests.Physics;

/// <summary>Keeps what its scenelet's colliders have met.</summary>
internal sealed class Witness : Component
{
    public List<Contact> Contacts { get; } = [];

    /// <summary>The trigger hooks in the order they came, with a run of stays counted as one.</summary>
    public List<string> Triggers { get; } = [];

    public Action? OnEnter { get; init; }

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnTriggerEnter(Collider other)
    {
        Triggers.Add("enter");
        OnEnter?.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Triggers[^1] != "stay")
        {
            Triggers.Add("stay");
        }
    }

    protected override void OnTriggerExit(Collider other) => Triggers.Add("exit");
}
