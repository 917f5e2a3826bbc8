namespace Project.Debugging;

/// <summary>Removes a developer's scenelet as its scene starts, in every build, unless the switch here is on.</summary>
public sealed class DestroyOnReleaseBuild : Component
{
    private static readonly bool IS_ENABLED = false;

    protected override void OnCreate()
    {
        if (!IS_ENABLED)
        {
            Scenelet.Destroy();
        }
    }
}
