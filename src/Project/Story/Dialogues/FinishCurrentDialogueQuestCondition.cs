namespace Project.Dialogues;

/// <summary>Beside a <see cref="DialogueInteraction"/>, sets a key once the player has heard the speaker out.</summary>
public sealed class FinishCurrentDialogueQuestCondition : Component, IInteractable
{
    public required string questConditionKey;

    public bool HasRange => false;

    public float MaxDistance => float.MaxValue;

    public Vector2 Position => Transform.Position;

    public void Interact() => DialogueSystem.Instance.onDialogueFinished += OnDialogueFinished;

    private void OnDialogueFinished()
    {
        DialogueSystem.Instance.onDialogueFinished -= OnDialogueFinished;
        Global.Quests.SetKey(questConditionKey);
    }
}
