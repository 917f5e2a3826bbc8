namespace Kreo.Timing;

/// <summary>The places in a frame at which routines are resumed.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
