/*
 * Pins the cat while the quest is incomplete, once a load has finished or on the first frame if
 * saving is disabled. EnableCat only frees it; ShowCat also sends it running to the target.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Keeps the cat in its hiding place until it has been lured out.</summary>
public sealed class HiddenCatQuest : Component
{
    private const float DashSpeed = 10;

    public required QuestData quest;
    public required Stickable cat;
    public required Transform targetPoint;

    public void EnableCat() => cat.SetCanBeMoved(true);

    public void ShowCat()
    {
        EnableCat();
        if (cat.Scenelet.GetBelow<NPCMovement>() is { } movement)
        {
            movement.SetSpeed(DashSpeed);
            // ResetSpeed is handed over as the callback, so the dash speed is meant for this run
            // only.
            movement.AutoMoveTo(targetPoint.Position, movement.ResetSpeed);
        }
    }

    protected override void OnCreate() => SaveManager.Instance.onLoadingFinished += PinCatIfHidden;

    protected override void OnFirstFrame()
    {
        // Without saving, the pin does not wait for onLoadingFinished.
        if (!SaveManager.Instance.IsSavingEnabled())
        {
            PinCatIfHidden();
        }
    }

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= PinCatIfHidden;

    private void PinCatIfHidden()
    {
        if (!Global.Quests.IsQuestCompleted(quest))
        {
            cat.SetCanBeMoved(false);
        }
    }
}
