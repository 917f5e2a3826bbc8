/*
 * Gathers triples of an animator, a parameter name and the component that sets it, and adds a
 * fault for each triple whose animator has no such parameter. Run drives the check, and Uses joins
 * the triples of the hero, the characters and the scene pieces. The names come from constants read
 * by reflection, from data on the components, or from literals written here. The components are
 * looked up on the stage, so the world must be loaded before Run is called.
 */
using System.Reflection;

namespace Bramblerow.Tests;

/// <summary>
/// Every bool and trigger that the code sets on a puppet is a parameter of that puppet's animator; a name that the
/// animator lacks changes nothing, so the puppet would silently stand still.
/// </summary>
internal static class AnimatorCheck
{
    /// <summary>
    /// Both Static and Instance are needed: the constants are static fields, while racoonController
    /// is read from an instance.
    /// </summary>
    private const BindingFlags Anything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    public static void Run(Faults faults)
    {
        // The triples compare by value, so a sequencer that starts and later stops the same
        // animation yields two equal ones and is reported once.
        foreach ((Animator animator, string parameter, Component user) in Uses().Distinct())
        {
            if (!animator.HasParameter(parameter))
            {
                faults.Add($"{user.Scenelet} sets {parameter}, which the animator on {animator.Scenelet} lacks.");
            }
        }
    }

    private static IEnumerable<(Animator Animator, string Parameter, Component User)> Uses() =>
    [
        .. HeroUses(),
        .. CharacterUses(),
        .. SceneUses(),
    ];

    private static IEnumerable<(Animator, string, Component)> HeroUses()
    {
        foreach (HeroSpecialAnimations hero in Find<HeroSpecialAnimations>())
        {
            // These are the names of constants, not of parameters; Constant looks up the string
            // that each one holds.
            foreach (string name in new[] { "OPEN_STICKER_SHEET", "IS_ON_STICKER_SHEET", "INTERACT" })
            {
                yield return (hero.animator, Constant<HeroSpecialAnimations>(name), hero);
            }
        }

        foreach (HeroCharacterController hero in Find<HeroCharacterController>())
        {
            yield return (hero.Animations.animator, AnimationController.IS_RUNNING, hero);
        }

        // Seats and sequence steps carry only a parameter name, so they are checked against the
        // first hero's animator. Without a hero it is null, and the Where filters below then drop
        // every seat and sequencer.
        Animator? tolvi = Find<HeroCharacterController>().FirstOrDefault()?.Animations.animator;
        foreach (SeatingSpot seat in Find<SeatingSpot>().Where(_ => tolvi is not null))
        {
            yield return (tolvi.OrMissing(), seat.animationParameter, seat);
        }

        foreach (Sequencer sequencer in Find<Sequencer>().Where(_ => tolvi is not null))
        {
            foreach (SequenceAction step in sequencer.sequence.Actions)
            {
                // Only these two steps name a parameter here; any other gives null and is passed
                // over.
                string? name = step switch
                {
                    PlayerStartAnimationSequenceAction start => start.animationName,
                    PlayerStopAnimationSequenceAction stop => stop.animationName,
                    _ => null,
                };
                if (name is not null)
                {
                    yield return (tolvi.OrMissing(), name, sequencer);
                }
            }
        }
    }

    private static IEnumerable<(Animator, string, Component)> CharacterUses()
    {
        foreach (NPCController character in Find<NPCController>())
        {
            AnimationController puppet = character.Animations;
            // A puppet that doesn't use the running parameter may lack it without a fault.
            if (puppet.useIsRunningParameter)
            {
                yield return (puppet.animator, AnimationController.IS_RUNNING, character);
            }

            // The behaviour controller is optional. Where there is one, its weather and hour rows
            // are checked too, but only rows that override the default animation.
            NPCBehaviourController? behaviour = character.Scenelet.Get<NPCBehaviourController>();
            IEnumerable<NPCBehaviourData> poses = behaviour is null ? [] : Behaviours.Of(behaviour)
                .Where(row => row.OverrideDefaultAnimation);
            foreach (NPCBehaviourData pose in poses)
            {
                yield return (puppet.animator, pose.OverrideDefaultAnimationParameter, character);
            }
        }

        foreach (TalksAloud talker in Find<TalksAloud>())
        {
            yield return (talker.speaker.animator, Constant<TalksAloud>("TALKING"), talker);
        }
    }

    private static IEnumerable<(Animator, string, Component)> SceneUses()
    {
        foreach (SleepingHipo hippo in Find<SleepingHipo>())
        {
            yield return (hippo.hippoAnimationController.animator, SleepingHipo.IS_SLEEPING, hippo);
        }

        foreach (BridgeController bridge in Find<BridgeController>())
        {
            // These names are literals, so a rename in the bridge's code has to be repeated here
            // by hand.
            yield return (bridge.anim, "Open", bridge);
            yield return (bridge.anim, "Close", bridge);
        }

        foreach (FlashbackController flashback in Find<FlashbackController>())
        {
            foreach (string cut in new[] { "Cut_01", "Cut_02", "Cut_03", "Cut_04" })
            {
                yield return (flashback.anim, cut, flashback);
            }
        }

        foreach (RacoonCutscene cutscene in Find<RacoonCutscene>())
        {
            var rusk = (AnimationController)Field<RacoonCutscene>("racoonController").GetValue(cutscene).OrMissing();
            yield return (rusk.animator, AnimationController.IS_RUNNING, cutscene);
            yield return (rusk.animator, Constant<RacoonCutscene>("IS_LAUGHING"), cutscene);
            // A prank or a bridge block adds its own parameter to the two above, so a RacoonPrank
            // yields three triples.
            if (cutscene is RacoonPrank)
            {
                yield return (rusk.animator, Constant<RacoonPrank>("IS_ON_STICKER_SHEET"), cutscene);
            }

            if (cutscene is RacoonBlocksBridgeRoutine)
            {
                yield return (rusk.animator, "Interact", cutscene);
            }
        }
    }

    /// <summary>
    /// Inactive components count too, so a puppet that is switched off at the start is still
    /// checked.
    /// </summary>
    private static List<T> Find<T>()
        where T : class => Stage.FindAll<T>(includeInactive: true);

    // The names are the code's own, so that a renamed one is checked under its new name.
    private static string Constant<T>(string name) => (string)Field<T>(name).GetRawConstantValue().OrMissing();

    /// <summary>
    /// T must be the type that declares the field, since GetField with these flags finds neither a
    /// base type's private fields nor its static ones.
    /// </summary>
    private static FieldInfo Field<T>(string name) => typeof(T).GetField(name, Anything).OrMissing();
}
