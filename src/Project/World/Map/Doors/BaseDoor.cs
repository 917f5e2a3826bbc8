namespace Project.Map.Doors;

/// <summary>A trigger that takes the hero to another room, and the passage that every kind of door shares.</summary>
public abstract class BaseDoor : Component
{
    /// <summary>What the hero is locked under while a door takes him through.</summary>
    public const string LOCK_NAME = "Door";
    private const float teleportTime = 0.6f;
    private const float CoverTime = 0.5f;

    public float enterOffset = 1.5f;

    /// <summary>Whether the passage happens behind the full-screen cover instead of a sliding camera.</summary>
    public bool useSpecialTransition;

    public Transform? blockArea;

    private bool isTeleporting;

    /// <summary>Where a hero who arrives through this door stands.</summary>
    public Vector2 EnterPosition => Transform.Position + (Vector2.UnitX.Rotated(Transform.Rotation) * enterOffset);

    /// <summary>The room that the door belongs to; none for one that is being carried about.</summary>
    public Room? Room { get; protected set; }

    protected abstract bool isValid { get; }

    /// <summary>Brings the hero here from wherever he is, as the map's travel and the shortcuts do.</summary>
    public void ForceTeleportToThisDoor(Room? currentRoom) => StartPassage(currentRoom, Room, EnterPosition);

    protected abstract void TryTeleport();

    protected void Teleport(Room? newRoom, Vector2 position) => StartPassage(Room, newRoom, position);

    protected override void OnCreate() => blockArea?.Position = EnterPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Scenelet.Tag == Tags.Player)
        {
            TryTeleport();
        }
    }

    private void StartPassage(Room? currentRoom, Room? newRoom, Vector2 position)
    {
        if (isValid && !isTeleporting && currentRoom is not null && newRoom is not null)
        {
            StartRoutine(Passage(currentRoom, newRoom, position));
        }
    }

    private IEnumerator<Wait> Passage(Room currentRoom, Room newRoom, Vector2 position)
    {
        PlayerController player = Global.CurrentPlayer;
        currentRoom.BeforeExit();
        newRoom.BeforeEnter();
        isTeleporting = true;
        player.Deactivate(LOCK_NAME, false);
        player.HeroCharacterController.BeforeTeleport();
        if (useSpecialTransition)
        {
            Global.Transition.Hide(CoverTime);
            yield return Wait.Seconds(CoverTime);
        }

        player.HeroCharacterController.Teleport(position);
        newRoom.Enter();

        // Leaving the room that was just entered would switch its camera, weather and sounds off.
        if (currentRoom != newRoom)
        {
            currentRoom.Exit();
        }

        if (useSpecialTransition)
        {
            yield return Wait.Seconds(CoverTime);
            Global.Transition.Show(CoverTime);
            yield return Wait.Seconds(CoverTime);
        }
        else
        {
            yield return Wait.Seconds(teleportTime);
        }

        player.HeroCharacterController.AfterTeleport();
        player.Activate(LOCK_NAME);
        isTeleporting = false;
    }
}
