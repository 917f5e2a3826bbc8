namespace Bramblerow;

/// <summary>
/// The valley's power. A bomb opens the cracked wall in the Old Mine, behind which the windmill's cog has lain. Fitted
/// into the hub at the windmill's foot, on Windy Downs, it sets the sails turning, and every lamp lights at night.
/// </summary>
public static class PowerStory
{
    private const string BLASTED = "cracked-wall-blasted";
    private const string TURNING = "IsTurning";

    // Sent as a bomb goes off.
    private static readonly Effect Bang = new() { Name = "bang" };

    // In front of the wall, near enough for the blast to reach it.
    private static readonly Vector2 BombPlace = new(0, -1.3f);

    // The middle of the cog, from its foot.
    private static readonly Vector2 CogMiddle = new(0, 0.72f);

    private static readonly ParticleStyle Blast = Particles.Dust with
    {
        Colours = [Palette.Cream.Light, Palette.Honey.Light, Palette.Honey.Base, Palette.Rust.Light],
        Lifetime = (0.5f, 0.9f),
        Speed = (4, 9),
        Heading = (0, 360),
        Drag = 4,
        Scale = (0.9f, 1.7f),
    };

    // Without their cog the sails only rock in the wind.
    private static readonly AnimationGraph Sails = AnimationGraph
        .Resting(Clip.Loop(2.4f).Sway("", 2.5f))
        .While(TURNING, Clip.Loop(5).Turn("", (0, 0), (5, -360, Ease.Linear)), fade: 0.8f);

    private static readonly AnimationGraph Gearing =
        AnimationGraph.Resting(Clip.Loop(2.5f).Turn("", (0, 0), (2.5f, 360, Ease.Linear)));

    public static void Build(Valley valley)
    {
        BuildCrackedWall(valley[Rooms.OldMine]);
        BuildWindmill(valley, valley[Rooms.WindyDowns]);
        valley.Awards(Quests.Power, Achievement.bmrw_electricity_restored);
    }

    /// <summary>Brock, who knows the mine, tells where the windmill's cog went, and is glad of the lamps.</summary>
    public static void Brock(CharacterBuilder brock)
    {
        brock.Says("brock-cog").Until(Quests.Power);
        brock.Announces("brock-lamps");
    }

    /// <summary>Goes off a moment after it is stood up, and lies flat again afterwards, ready for another go.</summary>
    public static void Bomb(StickerBuilder bomb)
    {
        ParticleEmitter blast = bomb.World.Child("blast", new Vector2(0, 0.6f)).Add(new ParticleEmitter
        {
            style = Blast,
            burst = 28,
            duration = 0,
            area = new Vector2(0.8f, 0.6f),
            playsOnEnable = false,

            // A flash, which the dark of the mine does not dim.
            sortingLayer = SortingLayer.Glow,
        });
        bomb.World.Add(new BombDamager
        {
            stickable = bomb.Stickable,
            sender = bomb.Sender,
            explosionEffect = Bang,
            rend = bomb.World.GetBelow<SpriteRenderer>().OrMissing(),
            particle = blast,
        });
    }

    private static void BuildCrackedWall(RoomBuilder mine)
    {
        Scenelet wall = mine.Root.Child("cracked-wall", OldMine.CrackedWall);
        wall.Picture("Story/cracked-wall");
        SimpleDamage stones = wall.Wall("stones", ColliderShape.Box(3, 0.9f), (0, 0.35f)).Scenelet.Add(new SimpleDamage());
        SimpleDialogue speaker = wall
            .Notice("cracked-wall", "cracked-wall-read", ColliderShape.Box(2.8f, 3), (0, 1.6f)).Scenelet
            .Require<SimpleDialogue>();

        // A bomb laid on the outline is drawn onto it, so that it goes off where the blast reaches.
        var socket = new Socket(mine, wall, Things.Bomb, BombPlace, speaker, "cracked-wall-not-that");
        socket.Container.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = socket.Root.Transform });

        SimpleStickerSpawner cog = mine.Root.Spawner(Things.Cog, OldMine.Cog);
        cog.jumpAnimation = true;
        stones.onDamage.Add(() =>
        {
            if (!mine.Keys.HasStateKey(BLASTED))
            {
                mine.Keys.SetStateKey(BLASTED);
                cog.SpawnSticker();
            }
        });
        mine.Keys.When(BLASTED, () => wall.IsActive = false);
    }

    private static void BuildWindmill(Valley valley, RoomBuilder downs)
    {
        // Just in front of the windmill, whose hub they hang on.
        Scenelet mill = downs.Root.Child("windmill-sails", WindyDowns.Windmill - new Vector2(0, 0.05f));
        mill.Add(new SortingGroup());
        Animator sails = mill.Picture("Story/windmill-sails", WindyDowns.SailHub - WindyDowns.Windmill).Scenelet
            .Add(new Animator { graph = Sails });
        SimpleDialogue speaker = mill
            .Notice("windmill", "windmill-still", ColliderShape.Box(3.6f, 5.2f), (0, 3)).Scenelet
            .Require<SimpleDialogue>();

        Scenelet hub = downs.Root.Child("windmill-hub", WindyDowns.CogSocket);
        StateKeysController keys = hub.SavedKeys("keys/windy-downs/windmill-hub");
        hub.Add(new SortingGroup());
        hub.Picture("Story/windmill-hub");
        hub.Wall("housing", ColliderShape.Capsule(1.4f, 0.5f), (0, 0.2f));

        var socket = new Socket(downs, hub, Things.Cog, default, speaker, "windmill-not-that");
        socket.Outline.sortingLayer = SortingLayer.Default;
        socket.Outline.sortingOrder = 1;
        StickerContainer axle = socket.Container;
        axle.destroyStickerAfterAdded = true;
        axle.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = axle });
        axle.OnStickerAdded += _ => Particles.Poof.Copy(position: hub.Transform.Position + CogMiddle);

        Scenelet cog = hub.Child("cog", CogMiddle);
        cog.IsActive = false;
        cog.Add(new Animator { graph = Gearing });
        cog.Picture(Things.Cog.Picture, -CogMiddle).sortingOrder = 2;

        keys.When(StickerContainerStateKeysController.KeyOf(Things.Cog), () =>
        {
            socket.Close();
            cog.IsActive = true;
            sails.SetBool(TURNING, true);
            speaker.key = "windmill-turning";
            valley.Sky.RestorePower();
            Global.Quests.SetKey(Quests.Power.Name);
        });
    }
}
