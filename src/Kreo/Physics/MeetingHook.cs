namespace Kreo.Physics;

/// <summary>The hooks by which a component hears of other colliders, named like <see cref="Hook"/>.</summary>
internal enum MeetingHook
{
    Contact,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
