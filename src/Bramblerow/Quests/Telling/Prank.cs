namespace Bramblerow;

/// <summary>The set for one of Rusk's scenes: Rusk himself waiting in the wings, his theme, a camera and the skip.</summary>
public sealed class Prank
{
    private readonly RoomBuilder room;

    /// <param name="from">Where Rusk comes from, out of sight.</param>
    /// <param name="to">Where he stops to act. He walks there in a straight line.</param>
    /// <param name="looksAt">The middle of the camera's shot.</param>
    public Prank(RoomBuilder room, Spot from, Spot to, Spot looksAt)
    {
        this.room = room;

        // Switching it on plays the scene.
        Root = room.Root.Child("prank");
        Root.IsActive = false;

        Scenelet rusk = Root.Child("rusk", from);
        rusk.Shadow(1.6f);

        // The theme fades out, and the fader back in, after the scene has switched itself off.
        Scenelet wings = room.Root.Child("wings");
        Scenelet screen = wings.Child("screen");
        screen.Add(new ScreenCanvas { Order = CanvasOrder.Cutscene });
        SkipHintControl skipHint = SkipHint.Build(screen);
        skipHint.Scenelet.IsActive = false;

        Set = new RacoonSet(
            room.Keys,
            Puppet.Build(rusk, Drawings.Named("Cast/rusk"), Moves.Rusk).Animations,
            Point("mark", to),
            Root.Shot(looksAt),
            wings.MusicSource(Tunes.Rusk),
            skipHint,
            skipHint.Scenelet,
            Fader.Build(screen));
    }

    /// <summary>Whatever shows only during the scene goes under this.</summary>
    public Scenelet Root { get; }

    public RacoonSet Set { get; }

    public Transform Point(string name, Spot at) => Root.Child(name, at).Transform;

    /// <summary>Plays the scene when Tolvi first enters the room.</summary>
    /// <param name="leaves">
    /// Puts the world as the scene leaves it. It runs at the scene's end, and in every later load.
    /// </param>
    public void PlaysOnArrival(RacoonCutscene scene, Action leaves)
    {
        Action play = Plays(scene, leaves);
        room.Events.onAfterEntered.Add(play);
    }

    /// <returns>What starts the scene, unless it has been seen.</returns>
    public Action Plays(RacoonCutscene scene, Action leaves)
    {
        Root.Add(scene);
        room.Keys.When(scene.StateKey, leaves);
        return () => Root.IsActive = !room.Keys.HasStateKey(scene.StateKey);
    }
}
