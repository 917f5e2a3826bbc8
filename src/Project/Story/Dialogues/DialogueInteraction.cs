namespace Project.Dialogues;

/// <summary>Makes the speaker beside it turn to the hero and talk when the player taps it.</summary>
public sealed class DialogueInteraction : Component, IInteractable
{
    public readonly KreoEvent paralelEvent = new();

    public bool HasRange => false;

    public float MaxDistance => float.MaxValue;

    public Vector2 Position => Transform.Position;

    public void Interact()
    {
        Scenelet.Require<IDialogue>().OpenCurrentDialogue();

        Vector2 toHero = Global.CurrentPlayer.HeroCharacterController.Transform.Position - Position;
        Scenelet.Get<AnimationController>()?.SetFacingDirection(toHero.Direction());
        paralelEvent.Raise();
    }
}
