namespace Project;

/// <summary>The actor on the world face of a sticker that is a thing rather than a character.</summary>
public sealed class Item : Actor, IActivatable
{
    private Stickable? stickable;

    public override string ActorName => Stickable?.Scenelet.Name ?? base.ActorName;

    private Stickable? Stickable => stickable ??= Scenelet.Parent?.Get<Stickable>();

    public void Activate() => Scenelet.IsActive = true;

    public void Deactivate() => Scenelet.IsActive = false;
}
