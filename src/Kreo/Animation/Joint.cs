namespace Kreo.Animation;

/// <summary>
/// One animated scenelet and the way it was built. It writes only what has changed since the last pose, so the game
/// stays free to mirror, hide or dress whatever no clip is moving.
/// </summary>
internal sealed class Joint(Scenelet scenelet, int[] parts)
{
    private readonly Vector2 restPosition = scenelet.Transform.LocalPosition;
    private readonly float restRotation = scenelet.Transform.LocalRotation;
    private readonly Vector2 restScale = scenelet.Transform.LocalScale;
    private readonly bool isActiveAtRest = scenelet.IsActive;
    private readonly SpriteRenderer? renderer = scenelet.Get<SpriteRenderer>();
    private readonly Sprite? restSprite = scenelet.Get<SpriteRenderer>()?.sprite;
    private PartPose last = PartPose.Rest;

    public void Strike(ReadOnlySpan<PartPose> poses)
    {
        PartPose pose = PartPose.Sum(poses, parts);
        PartPose before = last;
        last = pose;

        if (pose.Offset != before.Offset)
        {
            scenelet.Transform.LocalPosition = restPosition + pose.Offset;
        }

        if (pose.Angle != before.Angle)
        {
            scenelet.Transform.LocalRotation = restRotation + pose.Angle;
        }

        if (pose.Scale != before.Scale)
        {
            scenelet.Transform.LocalScale = restScale * pose.Scale;
        }

        if (pose.Sprite != before.Sprite && renderer is not null)
        {
            renderer.sprite = pose.Sprite ?? restSprite;
        }

        if (pose.Visible != before.Visible)
        {
            scenelet.IsActive = pose.Visible ?? isActiveAtRest;
        }
    }
}
