namespace Kreo.Navigation;

/// <summary>While it runs, paths may lead over the collider beside it whatever lies below: a plank over a river.</summary>
public sealed class Walkway : Component;
