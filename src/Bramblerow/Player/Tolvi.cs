/*
 * Assembles the hero on the scenelet that PlayerRig gives it: body, collider, movement, clothing,
 * interaction, wading and splashes, with a HeroCharacterController as the result. The puppet must
 * be built and the hat renderers made before Build runs. Walking drives the dust through
 * Footfalls, while areas registered with Shows start and stop named effects on the
 * HeroVfxController that Build adds.
 */
namespace Bramblerow;

/// <summary>The hero's body: how he walks, wades and takes notice of things.</summary>
public static class Tolvi
{
    // Seven units a second.
    private const float WalkingSpeed = 350;
    /// <summary>
    /// How far the puppet is lowered in water, and thus how much of it drops below the mask that
    /// AddWading sets up.
    /// </summary>
    private const float WadingDepth = 0.4f;

    /// <summary>The splashes about his feet while he wades, which the shallows start and stop.</summary>
    public const string SPLASHING = "splashing";

    public static readonly Sprite Drawing = Drawings.Named("Cast/tolvi");

    /// <summary>What he sends to those near him as he enters a room, and when they look around for it.</summary>
    public static readonly Effect Presence = new() { Name = "tolvi-here" };

    private static readonly AnimationGraph Rippling = AnimationGraph.Resting(Clip.Loop(1.3f).Pulse("", 0.12f, 0.12f));

    /// <summary>
    /// PlayerRig calls Wardrobe.Build for the hat argument, so the hat renderers already hang on
    /// the puppet when AddWading gathers its renderers.
    /// </summary>
    public static HeroCharacterController Build(Scenelet tolvi, Puppet puppet, HeroClothing.Part hat)
    {
        tolvi.Tag = Tags.Player;
        tolvi.Add(new Body());
        tolvi.Add(new Collider
        {
            Shape = ColliderShape.Capsule(1.1f, 0.7f),
            Offset = new Vector2(0, 0.2f),
            BlocksPaths = false,
        });
        puppet.Root.Shadow(1.7f);

        tolvi.Add(new HeroMovement { defaultSpeed = WalkingSpeed, dustVfx = BuildFootfalls(tolvi) });
        tolvi.Add(new HeroClothing { hat = hat });
        tolvi.Add(new HeroSpecialAnimations { animator = puppet.Animations.animator });
        tolvi.Add(new PlayerActor { sender = tolvi.Add(new EffectSender { effects = [Presence] }) });
        AddInteraction(tolvi);
        AddWading(tolvi, puppet);
        tolvi.Add(new HeroVfxController { effects = [new(SPLASHING, BuildSplashing(tolvi))] });
        return tolvi.Add(new HeroCharacterController
        {
            puppet = puppet.Root,
            mainSortingGroup = puppet.Root.Require<SortingGroup>(),
        });
    }

    /// <summary>Makes an area start one of his effects as he steps into it, and stop it as he steps out.</summary>
    public static void Shows(string effect, Collider area)
    {
        // Reacts to the tag that Build puts on Tolvi, so other things that cross the area do not
        // set off his splashes.
        Kr_TriggerEvent steps = area.Scenelet.Add(new Kr_TriggerEvent { triggerToTag = Tags.Player });
        // Effects is looked up when the trigger fires and not when it is registered, so an area
        // can be set up before the player exists.
        steps.onTriggerEnterEvent.Add(() => Effects.StartEffect(effect));
        steps.onTriggerExitEvent.Add(() => Effects.StopEffect(effect));
    }

    /// <summary>
    /// The controller shares its scenelet with HeroVfxController, since Build adds both to tolvi;
    /// move one of them and Require no longer finds it here.
    /// </summary>
    private static HeroVfxController Effects =>
        Global.CurrentPlayer.HeroCharacterController.Scenelet.Require<HeroVfxController>();

    /// <summary>
    /// Does not play by itself. Build registers it under SPLASHING, and it waits for an effect of
    /// that name to be started.
    /// </summary>
    private static ParticleEmitter BuildSplashing(Scenelet tolvi) =>
        tolvi.Child("splashing", new Vector2(0, 0.1f)).Add(new ParticleEmitter
        {
            // Blue, since the shallows are pale.
            style = Specks.Splash with { Colours = [Palette.Water.Shade, Palette.Water.Base], Scale = (0.7f, 1.1f) },
            rate = 9,
            area = new Vector2(1.4f, 0.3f),
            playsOnEnable = false,
            sortingLayer = SortingLayer.Ground,
        });

    /// <summary>
    /// Runs while HeroMovement is still being initialised, before that is added to tolvi. This
    /// works because Footfalls looks for the movement above it only when it first needs it.
    /// </summary>
    private static Scenelet BuildFootfalls(Scenelet tolvi)
    {
        Scenelet feet = tolvi.Child("feet", new Vector2(0, 0.15f));
        // Footfalls plays this once for each stride of 1.47 units, so at seven units a second it
        // gives nearly five puffs a second.
        ParticleEmitter dust = feet.Add(new ParticleEmitter
        {
            style = Particles.Dust with { Scale = (0.4f, 0.65f), Lifetime = (0.45f, 0.7f) },
            burst = 2,
            area = new Vector2(0.5f, 0.1f),
            playsOnEnable = false,
        });
        feet.Add(new Footfalls { dust = dust });
        return feet;
    }

    /// <summary>
    /// The prompt is built first, since the detector takes it as the graphics it controls. It hangs
    /// on tolvi and not on the puppet, so it does not sink with him in water.
    /// </summary>
    private static void AddInteraction(Scenelet tolvi)
    {
        Scenelet prompt = tolvi.Child("prompt", new Vector2(0.6f, 2.7f));
        Emotes.InBubble(prompt, Emotes.Talk);
        tolvi.Add(new Interactor { radius = 0.35f, tooFarExpressionSprite = Emotes.TooFar });
        tolvi.Add(new InteractionDetector
        {
            graphicsObject = prompt,
            detectionRange = 1.4f,
            detectionOffset = new Vector2(0, 0.6f),
            hintDurationSeconds = 1.6f,
        });
    }

    private static void AddWading(Scenelet tolvi, Puppet puppet)
    {
        const float MaskSize = 10;
        // Raised by half its size so that the mask's lower edge lies at Tolvi's feet: it covers y
        // from 0 to 10. As a child of tolvi it stays put when the puppet is lowered by 0.4, and
        // that much of him falls outside it.
        Scenelet air = tolvi.Child("above-water", new Vector2(0, MaskSize / 2));
        SpriteRenderer ripples = tolvi.Picture("Player/ripples", layer: SortingLayer.Ground);
        ripples.sortingOrder = GroundOrder.Marking;
        ripples.Scenelet.Add(new Animator { graph = Rippling });
        // Both start switched off, as he begins on dry land; WateredPuppet is given the two to
        // work with.
        air.IsActive = ripples.Scenelet.IsActive = false;

        tolvi.Add(new WateredPuppet
        {
            waterOffset = new Vector2(0, -WadingDepth),
            puppetObject = puppet.Root.Transform,
            ripplesObject = ripples.Scenelet,
            mask = air.Add(new SpriteMask { sprite = Sprite.Rectangle(MaskSize, MaskSize) }),
            targetRenderers = [.. puppet.Root.GetAllBelow<SpriteRenderer>(includeInactive: true)],
        });
    }
}
