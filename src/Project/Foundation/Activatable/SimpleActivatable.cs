namespace Project;

/// <summary>The world face of a sticker that only needs showing and hiding.</summary>
public sealed class SimpleActivatable : Component, IActivatable
{
    public void Activate() => Scenelet.IsActive = true;

    public void Deactivate() => Scenelet.IsActive = false;
}
