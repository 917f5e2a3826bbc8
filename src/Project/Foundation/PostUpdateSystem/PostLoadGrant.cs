namespace Project.PostUpdateSystem;

/// <summary>Makes up, after every load, for something that the player has earned but the save lacks.</summary>
public abstract class PostLoadGrant : Component
{
    protected abstract void Grant();

    protected override void OnCreate() => SaveManager.Instance.onLoadingFinished += Grant;

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= Grant;
}
