namespace Bramblerow;

/// <summary>The world scene while it is being built: every room, joined up, for the stories to be put into.</summary>
public sealed class Valley
{
    private readonly Dictionary<RoomPlan, RoomBuilder> rooms;
    private readonly Dictionary<(RoomPlan From, RoomPlan To), Way> ways = [];

    public Valley(Scene scene)
    {
        Scene = scene;
        Camera camera = scene.Add("Camera", Rooms.FerryLanding.Centre).Add(new Camera { lookAhead = 50 });
        Sky = SkyRig.Build(scene);

        Scenelet root = scene.Add("Rooms");
        root.Add(new DynamicDoorsManager());
        rooms = Rooms.All.ToDictionary(plan => plan, plan => new RoomBuilder(root, plan, Sky));
        root.Add(new RoomsManager
        {
            startRoom = this[Rooms.FerryLanding].Room,
            stateKeysController = root.SavedKeys("visited-rooms"),
        });
        JoinNeighbours();

        Player = PlayerRig.Build(scene.Add("Player", Rooms.FerryLanding.Centre + FerryLanding.Start));
        camera.follow = Player.HeroCharacterController.Transform;
        Sky.Follow(Player.HeroCharacterController);
        Hud = Hud.Build(scene);
        Stories = scene.Add("Stories");
        Memories = new Memories(this);
    }

    public Scene Scene { get; }

    public SkyRig Sky { get; }

    public PlayerController Player { get; }

    public Hud Hud { get; }

    /// <summary>Always active: the home of whatever a story needs that is in no room.</summary>
    public Scenelet Stories { get; }

    public Memories Memories { get; }

    public IEnumerable<RoomBuilder> EveryRoom => rooms.Values;

    public RoomBuilder this[RoomPlan plan] => rooms[plan];

    /// <summary>Shuts the way between two neighbours. Hang its <see cref="Way.Open"/> on a saved key.</summary>
    public Way Gate(RoomPlan one, RoomPlan other) => (ways.GetValueOrDefault((one, other)) ?? ways[(other, one)]).Shut();

    /// <summary>Does something as a quest is completed. A load does not do it again.</summary>
    public void After(QuestData quest, Action action) => Stories.After(quest, action);

    /// <summary>Reports an achievement as a quest is completed, and after every later load.</summary>
    public void Awards(QuestData quest, Achievement achievement)
    {
        After(quest, () => Achievements.Unlock(achievement));
        AwardsAfterLoad(quest, achievement);
    }

    /// <summary>Reports an achievement after every load that finds the quest completed. The story reports it first.</summary>
    public void AwardsAfterLoad(QuestData quest, Achievement achievement) =>
        Stories.Add(new PostUpdateUnlockAchievementQuestCompleted { achievement = achievement, requiredQuest = quest });

    private void JoinNeighbours()
    {
        foreach (RoomPlan plan in Rooms.All.Where(plan => plan.IsOnMap))
        {
            foreach (Exit exit in plan.Landscape.Exits.Where(exit => exit.Side is Side.North or Side.East))
            {
                Vector2 outward = exit.Side.Outward();
                RoomPlan next = Rooms.All.Single(other => other.Square == plan.Square + outward);
                Exit entrance = next.Landscape.Exits.Single(other => other.Side.Outward() == -outward);
                ways[(plan, next)] = new Way(
                    this[plan].Root.Doorway(new Door(), exit), this[next].Root.Doorway(new Door(), entrance));
            }
        }
    }
}
