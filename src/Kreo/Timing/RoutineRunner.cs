/*
 * Holds started routines in one list, which Start only appends to, so indexes stay valid while a
 * pass runs scripts that start others.
 */
namespace Kreo.Timing;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        // One whose owner is already destroyed is handed back without running.
        if (!routine.IsDone)
        {
            routines.Add(routine);
            routine.Begin();
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Those started during this pass have had their step.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            routines[i].ResumeIfDue(phase);
        }

        // Ended routines stay listed until here, and ResumeIfDue skips them meanwhile.
        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => routine.IsDone);
        }
    }

    public void Stop(IMortal owner, string tag)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner && routine.Tag == tag)
            {
                routine.Stop();
            }
        }
    }
}
