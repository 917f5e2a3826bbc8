namespace Kreo.Scenes;

/// <summary>The moments at which a component is called. Each is named after its method, less the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Animate = 1 << 8,
}
