namespace Bramblerow;

/// <summary>The set for one of Rusk's scenes: Rusk himself waiting in the wings, his theme, a camera and the skip.</summary>
public sealed class Prank
{
    private readonly RoomBuilder room;

    /// <param name="from">Where Rusk comes from, out of sight.</param>
    /// <param name="to">Where he stops to act. He walks there in a straight line.</param>
    /// <param name="looksAt">The middle of the camera's shot.</param>
    public Prank(Valley valley, RoomPlan plan, Spot from, Spot to, Spot looksAt)
    {
        room = valley[plan];

        // Switching it on plays the scene.
        Root = room.Root.Child("prank");
        Root.IsActive = false;

        Scenelet rusk = Root.Child("rusk", from);
        rusk.Shadow(1.6f);

        Scenelet skipCanvas = Root.Child("skip").AsCanvas(CanvasOrder.Skip);
        skipCanvas.IsActive = false;

        // The theme is still fading out when the scene switches itself off.
        SoundSource theme = room.Root.Child("theme").MusicSource(Tunes.Rusk);

        Set = new RacoonSet(
            room.Keys,
            Puppet.Build(rusk, Drawings.Named("Cast/rusk"), Moves.Rusk).Animations,
            Point("mark", to),
            Root.Shot(looksAt),
            theme,
            SkipHint.Build(skipCanvas),
            skipCanvas,
            valley.Hud.Fader);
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
