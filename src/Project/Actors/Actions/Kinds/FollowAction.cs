namespace Project.Actors.Actions;

/// <summary>The character keeps at the sender's heels until it gets away.</summary>
public sealed class FollowAction : ActorAction
{
    private const float NearEnoughSquared = 5;
    private const float TooFarSquared = 100;
    private const float LookInterval = 0.25f;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        NPCController follower = actionData.Performer;
        Actor followed = actionData.Sender;

        while (IsPresent(followed))
        {
            float distanceSquared = Vector2.DistanceSquared(follower.Position, followed.Position);
            if (distanceSquared > TooFarSquared)
            {
                break;
            }

            if (distanceSquared >= NearEnoughSquared)
            {
                follower.Movement.AutoMoveTo(followed.Position);
            }

            // It sets off again only a few times a second, but halts the moment it closes up, rather than walking on
            // to the very spot where the one it follows stands.
            for (float looked = 0; looked < LookInterval; looked += Clock.Delta)
            {
                if (Vector2.DistanceSquared(follower.Position, followed.Position) < NearEnoughSquared)
                {
                    follower.Movement.Stop();
                }

                yield return Wait.Frame;
            }
        }

        follower.Movement.Stop();
        yield return Wait.Seconds(1);
    }
}
