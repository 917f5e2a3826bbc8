namespace Bramblerow.Tests;

/// <summary>
/// A character has a behaviour for every state that its sticker reaches: one after each behaviour that has a quest
/// or speaks by itself, since both step the state on.
/// </summary>
internal static class Behaviours
{
    /// <summary>Every behaviour that a character can show: one for each state, and those of weather and hour.</summary>
    public static IEnumerable<NPCBehaviourData> Of(NPCBehaviourController character) =>
    [
        .. character.behaviours,
        .. character.weatherBehaviours.Select(row => row.Behaviour),
        .. character.dayTimeBehaviours.Select(row => row.Behaviour),
    ];

    public static void Run(Faults faults)
    {
        foreach (NPCBehaviourController character in Stage.FindAll<NPCBehaviourController>(includeInactive: true))
        {
            NPCBehaviourData[] rows = character.behaviours;
            int last = Array.FindLastIndex(rows, row => row.HasQuest || row.IsAutoBehaviour);
            if (rows.Length == 0)
            {
                faults.Add($"{character.Scenelet} has no behaviours.");
                continue;
            }

            if (last == rows.Length - 1)
            {
                faults.Add($"{character.Scenelet} steps on from its last behaviour to a state {rows.Length}.");
            }

            int state = character.Scenelet.RequireAbove<Stickable>().State;
            if (state >= rows.Length)
            {
                faults.Add($"{character.Scenelet} starts in the state {state}, for which it has no behaviour.");
            }
        }
    }
}
