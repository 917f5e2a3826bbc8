/*
 * Moves the hero to the seat and back with two short tweens, whose endings report to the base
 * class. StartRestAnimation stores his position and parent, and StopRestAnimation relies on both
 * to put him back. While seated he is a child of the spot, drawn at sorting order 1 and held in
 * the animator's pose.
 */
namespace Project;

/// <summary>A seat. The hero hops onto it, and back to where he stood.</summary>
public sealed class SeatingSpot : BaseRestSpot
{
    private const float SitSeconds = 0.25f;
    private const float StandSeconds = 0.1f;

    /// <summary>The hero's animator bool for the seated pose.</summary>
    public required string animationParameter;

    /// <summary>Switched off while he sits.</summary>
    public Collider? deactivateCol;

    private Scenelet? playerLastParent;
    private Vector2 lastStandingPos;

    protected override void StartRestAnimation(PlayerController player)
    {
        HeroCharacterController hero = player.HeroCharacterController;
        hero.SetFacing(GetFacingDirection());
        // Read before the tween starts, since this is the point he returns to.
        lastStandingPos = hero.Transform.Position;
        Tween.Move(hero.Scenelet, spot.Position, SitSeconds).Eased(Ease.OutSine).Then(OnFinishStartRestingAnimation);

        hero.SetFacing(-Vector2.UnitY);
        hero.Animations.ForceStartAnimation(animationParameter);
        hero.MainSortingGroup.sortingOrder = 1;
        // The old parent must be noted before SetParent replaces it.
        playerLastParent = hero.Scenelet.Parent;
        hero.Scenelet.SetParent(spot.Scenelet);
        deactivateCol?.IsEnabled = false;
    }

    protected override void StopRestAnimation(PlayerController player)
    {
        HeroCharacterController hero = player.HeroCharacterController;
        hero.SetFacing(Global.InputController.MovementVector().Direction());
        hero.Animations.ForceStopAnimation(animationParameter);
        hero.MainSortingGroup.sortingOrder = 0;
        // Collider and parent are restored only when the 0.1 second hop back has ended, not at the
        // press that starts it.
        Tween.Move(hero.Scenelet, lastStandingPos, StandSeconds).Eased(Ease.OutSine).Then(() =>
        {
            OnFinishStopRestingAnimation();
            deactivateCol?.IsEnabled = true;
            hero.Scenelet.SetParent(playerLastParent);
        });
    }
}
