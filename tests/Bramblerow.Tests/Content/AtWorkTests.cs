namespace Bramblerow.Tests;

/// <summary>
/// Every component, actor action and sequence step of the game's rules is at work in a shipped scene, unless it is
/// excused below: one that the rules give nothing to do, one that does the work of another in use, or a tool.
/// </summary>
public sealed class AtWorkTests
{
    private static readonly Type[] Families = [typeof(Component), typeof(ActorAction), typeof(SequenceAction)];

    private static readonly Dictionary<Type, string> Excused = new()
    {
        // Given nothing to do.
        [typeof(RacoonTennisInteraction)] = "its one operation does nothing",
        [typeof(SimpleRoomChangeLight)] = "it only calls the room's SetTimeState, which nothing in the game calls",
        [typeof(MobileTransformOffset)] = "every platform plays alike, so no object differs by platform",
        [typeof(PlatformSpecificsSceneletsEnableConfiguration)] = "every platform plays alike, so no object differs",
        [typeof(UnscaleTimeAction)] = "the windows and the achievement news count real time in their own routines",

        // Doing the work of another in use.
        [typeof(MusicControllerAlternative)] = "the music is layered by the MusicController",
        [typeof(OverlayMusicHelper)] = "a tune over the room's music is a SimpleMusicOverride",
        [typeof(SimpleAudioPlayer)] = "sounds are played by the AudioPlayer and OnClickAudioPlayer",
        [typeof(ControlSchemeSpriteRenderer)] = "the pictures of the controls are images, with ControlSchemeImage",
        [typeof(VirtualCameraOrthographicSizeAdjuster)] = "VirtualCameraFixedOrthographicSizeAdjuster sizes the rooms",
        [typeof(Button_EnableText)] = "a selected button shows itself by Button_ToggleObjects",
        [typeof(Button_HighlightText)] = "a selected button shows itself by Button_ToggleObjects",
        [typeof(ZoomInPlayerSequenceAction)] = "ZoomInSequenceAction zooms in on any point, Tolvi's included",
        [typeof(MoveTransformToLocalPositionSequenceAction)] = "MoveTransformInstantlySequenceAction moves things",
        [typeof(ActorNameLabel)] = "a character's name shows on its speech bubble, in the player's language",
        [typeof(SimpleReceiveDamageAction)] = "what breaks is damaged by a DamageAction",
        [typeof(CompleteQuestConditionAction)] = "InteractStickerQuestConditionAction meets the condition",
        [typeof(DialogueAction)] = "a character's scripted words are a DialogueSequenceAction",
        [typeof(UnlockableDialoguesWithPriorityController)] = "words chosen by state keys are a MultipleKeysDialogue",
        [typeof(PostUpdateUnlockAchievementStickerInCollection)] = "PostUpdateUnlockAchievementQuestCompleted grants",
        [typeof(SimplePatrolBehaviour)] = "the critters wander by InsideCircleMovement and PathMovement",
        [typeof(ConstraintBones)] = "the animator poses both faces of every figure by part name; none has a second",

        // Editor wiring: each only forwards an event to whatever a scene hangs on it. Content is code, so the
        // builders hang a lambda on the event itself.
        [typeof(SimpleKreoEvent)] = "editor wiring",
        [typeof(StickableKreoEvent)] = "editor wiring",
        [typeof(OnStickerGrabbedEvent)] = "editor wiring",
        [typeof(RoomEventsForStickable)] = "editor wiring",
        [typeof(InvokeEventIfStickableIsInWorldMode)] = "editor wiring",
        [typeof(OnWeatherChangedKreoEvent)] = "editor wiring",
        [typeof(OnElectricityTurnOnKreoEvent)] = "editor wiring",
        [typeof(OnSaveDataLoadingFinishedHasStateKeyKreoEvent)] = "editor wiring",
        [typeof(OnStickerContainerAddedStateKeyKreoEvent)] = "editor wiring",
        [typeof(StickerTrackerAnyKreoEvent)] = "editor wiring",
        [typeof(StickerTrackerKreoEvent)] = "editor wiring",
        [typeof(SimpleTimeEventDetector)] = "editor wiring",
        [typeof(Kr_Toggle)] = "editor wiring",

        // Editor wiring too: each only passes a call that a scene binds on to a service, which the builders call.
        [typeof(SimpleActivatable)] = "sets its own scenelet's IsActive",
        [typeof(SimpleContextCanvasManagement)] = "calls the ContextCanvasController",
        [typeof(SimpleSaveExecution)] = "calls the SaveManager",
        [typeof(StickerStateKeysHelper)] = "calls the StateKeysController of a sticker",
        [typeof(HeroTriggerEffect)] = "calls the hero's HeroVfxController",
        [typeof(TriggerStickerAnimation)] = "calls a sticker's AnimationController",
        [typeof(ZoomHereIfQuestIsNotCompleted)] = "calls the CameraZoom",
        [typeof(SimpleObjectSpawner)] = "copies a template",
        [typeof(CanvasGroupFader)] = "tweens an alpha",
        [typeof(SpriteRendererFader)] = "tweens an alpha",

        // Tools for whoever builds the game, beside the developer menu and overlays.
        [typeof(SpawnAlbumStickersTool)] = "lays out album slots in the editor",
        [typeof(DebugAction)] = "logs what an actor was asked to do",
        [typeof(DebugSpeed)] = "a tool of the developer menu",
    };

    [Fact]
    public void Every_kind_is_at_work_in_a_scene_or_excused()
    {
        var atWork = new AtWork();
        foreach (string scene in BramblerowGame.Definition.Scenes.Keys)
        {
            using var run = new GameRun(BramblerowGame.Definition with { FirstScene = scene });
            run.Step(30);
            atWork.GatherLoaded();
            if (scene == SceneNames.WORLD)
            {
                // What is spawned in play is given an id of its own.
                Stage.Find<Stickable>().OrMissing().Definition.Prefab.Copy();
                atWork.GatherLoaded();
            }
        }

        List<Type> kinds = [.. Defined().Where(kind => !IsDeveloperTool(kind))];
        List<string> idle = [.. kinds.Where(kind => !atWork.Covers(kind) && !Excused.ContainsKey(kind)).Select(Name)];
        List<string> excusedInUse = [.. Excused.Keys.Where(atWork.Covers).Select(Name)];

        Assert.True(idle.Count == 0, $"Not at work in any scene: {string.Join(", ", idle)}");
        Assert.True(excusedInUse.Count == 0, $"At work, yet excused: {string.Join(", ", excusedInUse)}");
    }

    private static IEnumerable<Type> Defined() =>
        new[] { typeof(PoolManager).Assembly, typeof(Sequencer).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && Families.Any(family => family.IsAssignableFrom(type)));

    // The developer menu and overlays are built in a debug build only.
    private static bool IsDeveloperTool(Type kind) => kind.Namespace?.StartsWith("Project.Debugging") == true;

    private static string Name(Type kind) => kind.Name;
}
