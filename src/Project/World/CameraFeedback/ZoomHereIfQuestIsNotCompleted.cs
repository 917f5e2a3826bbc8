namespace Project.CameraFeedback;

/// <summary>Points out its spot on request, for as long as a quest is open.</summary>
public sealed class ZoomHereIfQuestIsNotCompleted : ZoomHere
{
    public required QuestData quest;

    public void DoZoom()
    {
        if (!Global.Quests.IsQuestCompleted(quest))
        {
            ZoomAfterDelay();
        }
    }
}
