namespace Bramblerow;

/// <summary>Tells the hints that the player has peeled something.</summary>
public sealed class FirstPeel : Component
{
    public readonly KreoEvent onPeeled = new();

    protected override void OnFirstFrame() => Global.CurrentPlayer.HeroHandController.OnGrabSticker += onPeeled.Raise;
}
