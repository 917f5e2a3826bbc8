namespace Project.Dialogues;

/// <summary>Anything that has something to say.</summary>
public interface IDialogue
{
    void OpenCurrentDialogue();
}
