namespace Bramblerow;

/// <summary>
/// A place that shows by its outline which thing belongs there. Whatever else is stuck on it is answered by what the
/// place belongs to.
/// </summary>
public sealed class Socket
{
    private const float Reach = 1.2f;

    private readonly Scenelet hints;

    public Socket(RoomBuilder room, Scenelet parent, Peelable wanted, Spot at, SimpleDialogue owner, string answer)
        : this(room, parent, [wanted], at, owner, answer)
    {
    }

    /// <summary>A place for any one of several that are alike, shown by the outline of the first.</summary>
    public Socket(RoomBuilder room, Scenelet parent, Peelable[] wanted, Spot at, SimpleDialogue owner, string answer)
    {
        Root = parent.Child($"{wanted[0].Name}-socket", at);
        Container = Root.Container("fits", ColliderShape.Circle(Reach), default, wanted);

        hints = Root.Child("hints");
        Outline = hints.Outline(wanted[0]);
        StickerContainer others = hints.Container(
            "others", ColliderShape.Circle(Reach), default, [.. Catalogue.All.Except(wanted).OfType<Thing>()]);
        others.ignoreOtherPhysicElementsToPlaceSticker = false;
        Sequencer answering = hints.Sequence(
            "answer", new DialogueSequenceAction { target = owner, dialogueKey = answer });

        // Only what Tolvi has just laid there is answered, and not what a load puts back.
        others.OnStickerAdded += _ =>
        {
            if (room.Room.IsCurrent && Global.CurrentPlayer.IsInStickerMode && !DialogueSystem.IsAnyDialogRunning
                && !answering.IsPlayingSequence)
            {
                answering.PlaySequence();
            }
        };
    }

    public Scenelet Root { get; }

    /// <summary>Takes the thing that belongs here.</summary>
    public StickerContainer Container { get; }

    public SpriteRenderer Outline { get; }

    /// <summary>Hides the outline, and answers nothing more.</summary>
    public void Close() => hints.IsActive = false;
}
