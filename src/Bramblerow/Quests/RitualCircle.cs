using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Hazel's ring of stones: a bell that rings for an eclipse, and the ritual that takes a ghost beside her as it
/// begins. In the dark of it her hat flies to Tolvi and she is moonlit, and afterwards she hands over a lantern.
/// </summary>
public static class RitualCircle
{
    private const string MOONLIT = "hazel-moonlit";
    private const float CloseUp = 7;

    // Hazel and the sky above her, where the moon waits beside the sun while she casts.
    private static readonly Vector2 Casting = new(-1, 2.8f);

    private static readonly Vector2 Company = WitchsHollow.Hazel + new Vector2(3, -0.4f);

    // At her feet, on the path, clear of the ghost beside her.
    private static readonly Vector2 Gift = new(0.8f, -2.4f);

    // Most of the hollow, far enough from its door that nobody in the next room is counted.
    private static readonly ColliderShape Hollow = ColliderShape.Box(28, 11);
    private static readonly Vector2 HollowMiddle = new(0, -0.5f);

    public static void Build(Valley valley, RoomBuilder hollow, Stickable hazel)
    {
        EclipseController eclipse = Eclipse.Build(hollow.Root);
        Scenelet circle = hollow.Root.Child("ritual");
        WitchEvolutionQuest ritual = circle.Add(new WitchEvolutionQuest
        {
            questConditionKey = Quests.Ritual.Name,
            questConditionKeySecond = Quests.Visit.Name,
            witchStickable = hazel,
        });

        BuildCompany(hollow, circle, ritual);
        BuildBell(hollow, eclipse, hazel);
        Action moonstrike = BuildMoonstrike(hollow, circle, hazel);
        BuildCeremony(valley, hollow, circle, eclipse, ritual, hazel, moonstrike);
        valley.AwardsAfterLoad(Quests.Ritual, Achievement.bmrw_ritual);
    }

    // An outline beside Hazel shows where the ghost is wanted, but anywhere in the hollow will do: while the ghost is
    // in her company, the outline is not shown.
    private static void BuildCompany(RoomBuilder hollow, Scenelet circle, WitchEvolutionQuest ritual)
    {
        Scenelet outline = circle.Outline(Cast.Ghost, Company).Scenelet;
        hollow.Keys.When(MOONLIT, () => outline.IsActive = false);
        MixedEffectsEvent company = circle.Area("hollow", Hollow, HollowMiddle).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Cast.Ghost.Presence, Cast.Ghost.Absence)],
        });
        company.onMixedEffectsCompleted.Add(() =>
        {
            ritual.SetGhostState(true);
            outline.IsActive = false;
        });
        company.onMixedEffectsIncompleted.Add(() =>
        {
            ritual.SetGhostState(false);
            outline.IsActive = !hollow.Keys.HasStateKey(MOONLIT);
        });
    }

    // The bell rings an eclipse whenever it is rung. Without a ghost, Hazel says what it lacked.
    private static void BuildBell(RoomBuilder hollow, EclipseController eclipse, Stickable hazel)
    {
        Scenelet post = hollow.Root.Child("bell", WitchsHollow.Bell);
        post.Picture("Story/moon-bell");
        post.Shadow(1);
        post.Wall("post", ColliderShape.Circle(0.3f));
        post.Handle("rope", (-0.4f, 1.3f), () =>
        {
            Audios.Play(Audios.Click);
            eclipse.Animate();
        });

        Sequencer lacking = post.Sequence("no-ghost", Say(hazel, "hazel-no-ghost"));
        eclipse.onFinished.Add(() =>
        {
            if (!Global.Quests.IsQuestCompleted(Quests.Ritual) && hazel.IsAlive() && hazel.IsInCurrentRoom
                && hazel.IsInWorldMode)
            {
                lacking.PlaySequence();
            }
        });
    }

    /// <returns>What moonlights Hazel and hands Tolvi her hat, both put into the album first.</returns>
    private static Action BuildMoonstrike(RoomBuilder hollow, Scenelet circle, Stickable hazel)
    {
        EvolveStickerReward moonlight = hazel.Scenelet.Child("moonlight").Add(new EvolveStickerReward { newSticker = Cast.HazelMoonlit });
        UnlockStickerOnCollectionHelper hazelInAlbum = circle.Add(new UnlockStickerOnCollectionHelper { definition = Cast.Hazel });
        UnlockStickerOnCollectionHelper hatInAlbum = circle.Add(new UnlockStickerOnCollectionHelper { definition = Things.WitchHat });
        ForceHatUtility hat = circle.Add(new ForceHatUtility { hat = Things.WitchHat });

        void Moonstrike()
        {
            hollow.Keys.SetStateKey(MOONLIT);
            hazelInAlbum.Unlock();
            hatInAlbum.Unlock();
            hat.ForceHat();
            Global.Particles.InstanceParticle(ParticlesManager.Poof, hazel.Transform.Position + new Vector2(0, 1.2f));
            moonlight.EvolveSticker();
        }

        return Moonstrike;
    }

    // The eclipse waits, its moon over the sun, while Hazel casts; in the dark of it she is changed.
    private static void BuildCeremony(
        Valley valley,
        RoomBuilder hollow,
        Scenelet circle,
        EclipseController eclipse,
        WitchEvolutionQuest ritual,
        Stickable hazel,
        Action moonstrike)
    {
        Transform beside = hollow.Point("beside-hazel", WitchsHollow.Hazel);

        // The close-up finds her wherever in the hollow she was stood.
        Scenelet casting = hollow.Root.Child("casting", WitchsHollow.Hazel + Casting);
        casting.Add(new StickerFollowHelper { followableStickers = [Cast.Hazel], offset = Casting });
        SimpleStickerSpawner lantern = circle.Owed(Quests.Ritual, Things.PumpkinLantern, WitchsHollow.Hazel + Gift);
        lantern.jumpAnimation = true;
        var thanks = new DialogueSequenceAction { dialogueKey = "hazelmoonlit-thanks" };
        var besideHer = new MoveTransformInstantlySequenceAction { transformToMove = beside, targetPoint = hazel.Transform };

        Sequencer ceremony = circle.Sequence(
            "ceremony",
            Do(() => ritual.PauseCurrentEclipse(true)),
            new ZoomInSequenceAction { target = casting.Transform, zoom = CloseUp },
            Begin(Cast.Hazel, "IsCasting"),
            Say(hazel, "hazel-incantation"),
            new ZoomOutSequenceAction(),
            Do(() => ritual.PauseCurrentEclipse(false)),
            Pause(eclipse.translateDuration + (eclipse.waitOnMiddleDuration / 2)),
            Play(Audios.WitchEvolution),
            new ShakeRandomSequenceAction { force = 1 },
            Do(moonstrike),
            Pause((eclipse.waitOnMiddleDuration / 2) + eclipse.translateDuration + 0.6f),
            Do(() =>
            {
                Stickable moonlit = RitualStory.Newest(Cast.HazelMoonlit);
                thanks.target = moonlit.worldObject.Require<BaseDialogue>();
                besideHer.targetPoint = moonlit.Transform;
                lantern.Transform.Position = moonlit.Transform.Position + Gift;
            }),
            besideHer,
            new ZoomInSequenceAction { target = beside, zoom = CloseUp },
            thanks,
            Do(lantern.SpawnSticker),
            Pause(1),
            new ZoomOutSequenceAction(),
            new UnlockAchievementSequenceAction { achievement = Achievement.bmrw_ritual });
        valley.After(Quests.Ritual, ceremony.PlaySequence);
    }
}
